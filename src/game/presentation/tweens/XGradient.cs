namespace Thornwake.Game;

/// <summary>Shades its picture or text from top to bottom.</summary>
public sealed class XGradient : Component
{
    public Colour topColor = Colour.White;
    public Colour bottomColor = Colour.Black;

    // Also at once, so that a widget shown late in a frame is not drawn flat for it.
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Owner.Get<Visual>()?.Gradient = new Gradient(topColor, bottomColor);

    protected override void OnDisable() => Owner.Get<Visual>()?.Gradient = null;
}
