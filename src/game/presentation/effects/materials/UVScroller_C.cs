namespace Thornwake.Game;

/// <summary>Slides its renderer's texture with the game's time: water, belts, a scrolling sign.</summary>
public sealed class UVScroller_C : Component
{
    public float scrollSpeed = 1f;
    public float MainoffsetX;
    public float MainoffsetY;

    /// <summary>Our materials have one texture, so the name only tells which one a shader would have meant.</summary>
    public bool UseCustomTex;
    public string CustomTexName = "";

    Renderer? rend;

    protected override void OnCreate() => rend = Owner.Get<Renderer>();

    protected override void OnFrame()
    {
        if (rend.Exists())
            rend.OwnMaterial.TextureOffset = new(
                Clock.Now * scrollSpeed * MainoffsetX,
                Clock.Now * scrollSpeed * MainoffsetY
            );
    }
}
