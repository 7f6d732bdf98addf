namespace Thornwake.Engine;

/// <summary>Lets a material choose the sky: each <see cref="SkyTexture"/> that it is given becomes <see cref="Lighting.Sky"/>.</summary>
public sealed class SkyDome : Renderer
{
    Texture? shown;

    public override Bounds Bounds => new(Owner.Position, Owner.Position);

    protected internal override Mesh? MeshFor(in CameraView view) => null;

    protected override void OnEnable()
    {
        base.OnEnable();
        shown = null;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (Material.Texture is not SkyTexture texture || texture == shown)
            return;
        shown = texture;
        Lighting.Sky = texture.Sky;
    }
}
