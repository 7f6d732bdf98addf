namespace Thornwake.Content;

/// <summary>Keeps a slanted stripe equally thick at any height.</summary>
public sealed class EdgeStripe : Element
{
    public float Thickness { get; set; }

    protected override void OnLateFrame() =>
        Widget.Size = Widget.Size with
        {
            X = Thickness + Owner.Require<Picture>().Plate.RightLean * Widget.Rect.Height,
        };
}
