namespace Thornwake.Game;

/// <summary>Throws the parts of something that has just burst, each as hard as chance gives along the chosen axes.</summary>
public sealed class ScatterParts : Component
{
    public bool x = true;
    public bool y = true;
    public bool z = true;
    public float minimumForce;
    public float maximumForce = 10f;
    public SceneObject[] partsToScatter = [];

    protected override void OnFirstFrame()
    {
        var rng = Rng.Shared;
        foreach (var part in partsToScatter)
        {
            if (part.Get<RigidBody>() is not { } body)
            {
                Log.Info("Rigid Body is not found on " + part.Name);
                continue;
            }
            // Away from the middle of what burst, and the farther out the harder.
            var place = part.LocalPosition;
            body.AddForce(
                new(
                    x ? place.X * rng.Range(minimumForce, maximumForce) : place.X,
                    y ? place.Y * rng.Range(minimumForce, maximumForce) : place.Y,
                    z ? place.Z * rng.Range(minimumForce, maximumForce) : place.Z
                )
            );
        }
    }
}
