namespace Thornwake.Game;

/// <summary>A button that gives a list of objects one paint.</summary>
public sealed class Buttons : Component
{
    public Material? Mat;
    public List<SceneObject> PaintObject = [];

    protected override void OnCreate() => Owner.Get<Button>()?.Clicked += Onclick;

    public void Onclick()
    {
        if (Mat is null)
            return;
        foreach (var thing in PaintObject)
            thing.Get<MeshRenderer>()?.Material = Mat;
    }
}
