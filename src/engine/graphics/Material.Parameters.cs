/*
 * Lets scripts read and write a material's numbers and colours by name. Four number names and two
 * colour names go to typed properties, some converted on the way; other names land in one
 * dictionary, made on the first write and duplicated by Copy, so that copies do not share it.
 * Numbers and colours share that store, so the later write under a name replaces the earlier.
 */
namespace Thornwake.Engine;

// Parameters by name, for scripts that are told what to drive. A name that the shaders do not use is simply kept.
public sealed partial class Material
{
    Dictionary<string, Vector4>? others;

    public void SetNumber(string name, float value)
    {
        switch (name)
        {
            case "_DisintegrateAmount":
                Dissolve = value;
                break;
            case "_Glossiness":
                Gloss = value;
                break;
            case "_Brightness":
                // Replaces the whole emission, tint included: 2 shades white by 0.5.
                Emission = Colour.White.Shaded(value * BrightnessToEmission);
                break;
            case "_Transparency":
                Colour = Colour.WithAlpha(1f - value);
                break;
            default:
                (others ??= [])[name] = new(value);
                break;
        }
    }

    /// <summary>
    /// Undoes the conversions of SetNumber. Brightness is judged by the red channel alone, and a
    /// name never set reads 0.
    /// </summary>
    public float GetNumber(string name) =>
        name switch
        {
            "_DisintegrateAmount" => Dissolve,
            "_Glossiness" => Gloss,
            "_Brightness" => Emission.R / BrightnessToEmission,
            "_Transparency" => 1f - Colour.A,
            _ => Other(name).X,
        };

    public void SetColour(string name, Colour value)
    {
        if (name == "_Color")
            Colour = value;
        else if (name == "_EmissionColor")
            Emission = value;
        else
            (others ??= [])[name] = value.Rgba;
    }

    public Colour GetColour(string name) =>
        name switch
        {
            "_Color" => Colour,
            "_EmissionColor" => Emission,
            _ => new(Other(name)),
        };

    const float BrightnessToEmission = 0.25f;

    Vector4 Other(string name) => others?.GetValueOrDefault(name) ?? default;
}
