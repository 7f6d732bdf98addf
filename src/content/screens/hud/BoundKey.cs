/*
 * Fills a key cap with a picture or a short text for the key of a control, and does so again when
 * the player changes device. AddTo builds the cap with the children "Icon" and "Label", which
 * OnFrame looks up by name. OnFrame asks the bindings for the key, then GlyphOf for a picture, and
 * turns to TextOf only where there is none.
 */
namespace Thornwake.Content;

/// <summary>Makes a key cap show the key that a named control has on the device used last.</summary>
public sealed class BoundKey : Element
{
    static readonly Sprite PadSideways = DirectionPad(nameof(PadSideways), 90, 270);
    static readonly Sprite PadUp = DirectionPad(nameof(PadUp), 0);
    static readonly Sprite PadDown = DirectionPad(nameof(PadDown), 180);
    static readonly Sprite PadStart = Sketch.Icon(nameof(PadStart), s => s.Line("M13 17 H51 M13 32 H51 M13 47 H51", 7));

    /// <summary>
    /// Null until the first refresh, so it matches no device and the first OnFrame fills the cap.
    /// </summary>
    InputDevice? shownFor;

    public string Control { get; set; } = "";

    /// <summary>Shown on a device that has no key for <see cref="Control"/>.</summary>
    public string Fallback { get; set; } = "";

    /// <summary>A cap for a control. It shows nothing while the device has no key for that.</summary>
    public static SceneObject AddTo(SceneObject parent, string control, float height = 24)
    {
        var cap = parent.AddKeyCap("Key", Icons.Mouse, height);
        cap.Child("Icon").Sized(height * 0.84f, height * 0.84f);
        cap.AddLabel("Label", "", TextStyle.Strong with { Size = height * 0.6f, Colour = Theme.DarkText })
            .Stretch(new Edges(0, -2, 0, height / 10 - 2));
        return cap.With<WidgetGroup>().With<BoundKey>(key => key.Control = control);
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        // Only the device is compared, so a Control or Fallback changed after a refresh shows once
        // the device changes.
        if (shownFor == Input.LastDevice)
            return;
        shownFor = Input.LastDevice;
        var control = Control;
        var key = Input.Bindings.KeyFor(control, Input.LastDevice);
        // The assignment inside the call switches control too, so TextOf below names the fallback
        // and not the control that has no key.
        if (key == Key.None && Fallback != "")
            key = Input.Bindings.KeyFor(control = Fallback, Input.LastDevice);
        var glyph = GlyphOf(key);
        var label = Owner.Child("Label").Require<Label>();
        label.Text = glyph is null ? TextOf(key, control) : "";
        var icon = Owner.Child("Icon").Require<Picture>();
        (icon.Sprite, icon.Enabled) = (glyph, glyph is not null);
        // Hidden by alpha and not switched off, so OnFrame keeps running and can bring the cap
        // back for another device.
        Owner.Require<WidgetGroup>().Alpha = key == Key.None ? 0 : 1;
        float height = Widget.Size.Y;
        // The cap is never narrower than it is high. At height 24, a text 30 wide gives 30 + 12 =
        // 42, while one 8 wide gives 20 and the cap stays 24 square.
        Widget.Size = new Vector2(Math.Max(height, label.Measure(float.PositiveInfinity).X + height / 2), height);
    }

    static Sprite DirectionPad(string name, params float[] lit) => Sketch.Icon(name, s =>
        {
            const string Arm = "M23 3 H41 V19 L32 28 L23 19 Z";
            // Draws all four arms faintly, then fills the lit ones in full white over them; the
            // arm points up, so a turn of 180 lights the lower one.
            s.Ink(Colour.White.WithAlpha(0.28f)).Around(4, s => s.Fill(Arm)).Ink(Colour.White);
            foreach (float turn in lit)
                s.Turned(turn, s => s.Fill(Arm, 1));
        });

    /// <summary>
    /// The named mouse keys must stand before the IsMouse case, which would otherwise take them
    /// all.
    /// </summary>
    static Sprite? GlyphOf(Key key) =>
        key switch
        {
            Key.MouseLeft => Icons.MouseLeft,
            Key.MouseRight => Icons.MouseRight,
            Key.WheelUp or Key.WheelDown => Icons.MouseWheel,
            { IsMouse: true } => Icons.Mouse,
            Key.PadNorth => Icons.PadNorth,
            Key.PadEast => Icons.PadEast,
            Key.PadSouth => Icons.PadSouth,
            Key.PadWest => Icons.PadWest,
            Key.PadLeft or Key.PadRight => PadSideways,
            Key.PadUp => PadUp,
            Key.PadDown => PadDown,
            Key.PadStart => PadStart,
            _ => null,
        };

    /// <summary>
    /// The ranges rest on the order of the Key values: anything from RightStickLeft upwards reads
    /// "RS" unless GlyphOf has a picture for it. D stands for the pair of keys only when the
    /// control is Horizontal.
    /// </summary>
    static string TextOf(Key key, string control) =>
        key switch
        {
            Key.LeftStickClick or (>= Key.LeftStickLeft and <= Key.LeftStickUp) => "LS",
            Key.RightStickClick or >= Key.RightStickLeft => "RS",
            Key.D when control == GameControls.Horizontal => "A D",
            _ => GameControls.Label(control),
        };
}
