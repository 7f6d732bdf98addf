namespace Thornwake.Game;

/// <summary>Lifts an effect by a hair, off the surface that it was put on.</summary>
public sealed class ParticleOffset : Component
{
    protected override void OnFirstFrame()
    {
        Owner.LocalPosition += Vector3.Up * 0.0001f;
        Destroy();
    }
}
