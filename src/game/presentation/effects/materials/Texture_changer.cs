namespace Thornwake.Game;

/// <summary>Shows its textures in turn, each for the same time: a flashing sign, a flickering screen.</summary>
public sealed class Texture_changer : Component
{
    public List<Texture> textures = [];
    public float changeInterval = 0.33f;
    public Renderer? rend;

    protected override void OnCreate() => rend ??= Owner.Get<Renderer>();

    public static int Showing(float time, float interval, int count) => (int)MathF.Floor(time / interval) % count;

    protected override void OnFrame()
    {
        if (textures.Count > 0 && rend.Exists())
            rend.OwnMaterial.Texture = textures[Showing(Clock.Now, changeInterval, textures.Count)];
    }
}
