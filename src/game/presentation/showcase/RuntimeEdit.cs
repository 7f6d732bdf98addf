/*
 * Carries edits from the controls to a CarPaint and back. A setter stores its value in the paint
 * and marks it dirty, and the paint works out its drawn look once in its late frame, however many
 * values changed before then. In the other direction, upd copies the stored numbers into the
 * sliders on the first frame and at each change of page. The property names must match those that
 * CarPaint reads in Refresh and PaintTexture.
 */
namespace Thornwake.Game;

/// <summary>
/// The paint editor: each <c>set_</c> writes one property of the paint from its slider or colour, the switches turn
/// the paint's keywords on and off, and the four menus show one page of controls at a time.
/// </summary>
public sealed partial class RuntimeEdit : Component
{
    /// <summary>
    /// Must be assigned before the first frame, because upd and the setters use it without a null
    /// check.
    /// </summary>
    public CarPaint target = null!;
    /// <summary>
    /// A page left null is skipped when the menus switch.
    /// </summary>
    public SceneObject? BaseMenuPanel;
    public SceneObject? FlakesMenuPanel;
    public SceneObject? DecalsMenuPanel;
    public SceneObject? ReflectionMenuPanel;

    /// <summary>The sliders by the property they set.</summary>
    public Dictionary<string, Slider> sliders = [];

    public void set_Metallic(float value) => target.Set("_Metallic", value);

    public void set_Glossiness(float value) => target.Set("_Glossiness", value);

    public void set_EmissionColor(Colour value) => target.Set("_EmissionColor", value);

    public void set_Color(Colour value) => target.Set("_Color", value);

    public void set_SecondaryPaint(Colour value) => target.Set("_SecondaryPaint", value);

    /// <summary>
    /// The second paint's share is scale * 0.6 / (1 + 4 * exponent): scale 1 and exponent 0.5 give
    /// 0.2.
    /// </summary>
    public void set_FresnelScale(float value) => target.Set("_FresnelScale", value);

    public void set_FresnelPaintExponent(float value) => target.Set("_FresnelPaintExponent", value);

    public void set_FlakesMetallic(float value) => target.Set("_FlakesMetallic", value);

    public void set_FlakesSmoothness(float value) => target.Set("_FlakesSmoothness", value);

    /// <summary>
    /// Flake cells are (1 + 4 * size) * (1 + 3 * distance) texels wide, so size 0.5 and distance 0
    /// give 3.
    /// </summary>
    public void set_FlakesSize(float value) => target.Set("_FlakesSize", value);

    /// <summary>
    /// Acts as a threshold on a per-cell value from 0 to 0.999: 0 shows no flakes, and 1 fills all
    /// cells.
    /// </summary>
    public void set_FlakesQuantity(float value) => target.Set("_FlakesQuantity", value);

    public void set_FlakesDistance(float value) => target.Set("_FlakesDistance", value);

    public void set_ReflectionIntensity(float value) => target.Set("_ReflectionIntensity", value);

    public void set_ReflectionStrength(float value) => target.Set("_ReflectionStrength", value);

    public void set_ReflectionExponent(float value) => target.Set("_ReflectionExponent", value);

    public void set_ReflectionBlur(float value) => target.Set("_ReflectionBlur", value);

    public void set_ReflectionColor(Colour value) => target.Set("_ReflectionColor", value);

    public void set_ClearCoatSmoothness(float value) => target.Set("_ClearCoatSmoothness", value);

    public void set_ClearCoatNormalScale(float value) => target.Set("_ClearCoatNormalScale", value);

    /// <summary>
    /// The texture's 64 rows fall into ten bands, and the even ones take the five decal colours in
    /// turn; this one fills rows 0 to 6.
    /// </summary>
    public void set_1DecalColor(Colour value) => target.Set("_1DecalColor", value);

    public void set_2DecalColor(Colour value) => target.Set("_2DecalColor", value);

    public void set_3DecalColor(Colour value) => target.Set("_3DecalColor", value);

    public void set_4DecalColor(Colour value) => target.Set("_4DecalColor", value);

    public void set_5DecalColor(Colour value) => target.Set("_5DecalColor", value);

    /// <summary>
    /// An alpha of 0 means no override, and the flakes are then white.
    /// </summary>
    public void set_FlakesColorOverride(Colour value) => target.Set("_FlakesColorOverride", value);

    /// <summary>
    /// Adds to the glow only while the REF_Under keyword is on.
    /// </summary>
    public void set_ReflectionColorOverride(Colour value) => target.Set("_ReflectionColorOverride", value);
}
