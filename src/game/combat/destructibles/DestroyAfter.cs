/*
 * Adds up frame time and destroys its object once TimeToLive is reached.
 */
namespace Thornwake.Game;

public sealed class DestroyAfter : Component
{
    public float TimeToLive = 2f;
    public float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer >= TimeToLive)
            Owner.Destroy();
    }
}
