namespace Thornwake.Content;

/// <summary>Lights a control of the in-game panel while a finger or its key holds it down, and dims a spent one.</summary>
sealed class PressLook : Element
{
    const float FadeRate = 7;
    const float SpentAlpha = 0.35f;

    Control control = null!;
    float lit;

    public Visual Glow { get; set; } = null!;
    public Visual? Icon { get; set; }
    public string? Key { get; set; }

    protected override void OnEnable() => (control, lit) = (Owner.Require<Control>(), 0);

    protected override void OnLateFrame()
    {
        bool held = control.IsPressed || (Key is not null && control.Interactive && Input.Held(Key));
        lit = held ? 1 : Maths.Approach(lit, 0, FadeRate * Clock.RealDelta);
        Icon?.Tint = Colour.White.WithAlpha(control.Interactive ? 1 : SpentAlpha);
        Glow.Enabled = lit > 0;
        Glow.Tint = Colour.White.WithAlpha(lit);
    }
}
