namespace Thornwake.Content;

/// <summary>Keeps the line beside it stretched from its object to another.</summary>
sealed class Tether : Component
{
    public SceneObject To { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var points = Owner.Require<Line>().Points;
        points.Clear();
        points.Add(Owner.Position);
        points.Add(To.Position);
    }
}
