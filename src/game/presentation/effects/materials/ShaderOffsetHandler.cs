/*
 * Derives the offset from total game time, not by adding up steps: at -1, three seconds give -3,
 * whatever the frame rate.
 */
namespace Thornwake.Game;

/// <summary>Slides a texture sideways with the game's time.</summary>
public sealed class ShaderOffsetHandler : Component
{
    public float scrollSpeed = -1f;
    public Renderer? rend;

    protected override void OnCreate() => rend ??= Owner.Get<Renderer>();

    protected override void OnFrame()
    {
        if (rend.Exists())
            rend.OwnMaterial.TextureOffset = new(Clock.Now * scrollSpeed, 0f);
    }
}
