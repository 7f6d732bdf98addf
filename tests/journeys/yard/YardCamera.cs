namespace Thornwake.Journeys;

sealed class YardCamera : Component
{
    static readonly Vector3 Offset = new(4.2f, 2.6f, -5.5f);

    public SceneObject Subject = null!;

    protected override void OnLateFrame()
    {
        Owner.Position = Subject.Position + Offset;
        // Aimed to the left of the figure, which puts it beside the panel.
        Owner.LookAt(Subject.Position + new Vector3(-1.6f, 1.3f, 0f));
    }
}
