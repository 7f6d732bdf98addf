namespace Thornwake.Content;

/// <summary>Keeps a picture that is still on its way from the network out of sight, rather than a white square.</summary>
sealed class AwaitedPicture : Component
{
    Picture picture = null!;

    protected override void OnCreate() => picture = Owner.Require<Picture>();

    protected override void OnFrame() => picture.Alpha = picture is { Texture: null, Sprite: null } ? 0f : 1f;
}
