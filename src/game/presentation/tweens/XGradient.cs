namespace Thornwake.Game;

/// <summary>Shades its picture or text from top to bottom.</summary>
public sealed class XGradient : Component
{
    public Colour topColor = Colour.White;
    public Colour bottomColor = Colour.Black;

    protected override void OnLateFrame() => Owner.Get<Visual>()?.Gradient = new Gradient(topColor, bottomColor);

    protected override void OnDisable() => Owner.Get<Visual>()?.Gradient = null;
}
