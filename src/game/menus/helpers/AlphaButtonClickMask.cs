/*
 * Answers hit tests for the control it sits on from the opacity of the neighbouring picture's
 * sprite, looked up once on the first frame.
 */
namespace Thornwake.Game;

/// <summary>Lets clicks through the transparent parts of the picture beside it.</summary>
public sealed class AlphaButtonClickMask : Component, IHitFilter
{
    const float LeastAlpha = 0.1f;

    Picture? _image;

    public bool IsRaycastLocationValid(Vector2 sp)
    {
        // With no sprite to sample, the whole rectangle takes clicks.
        if (_image?.Sprite is not { } sprite)
            return true;
        var widget = Owner.Require<Widget>();
        // Scaled to a share of the rectangle: 50 units into a width of 200 samples at 0.25.
        return sprite.AlphaAt((widget.ScreenToLocal(sp) - widget.Rect.Min) / widget.Rect.Size) > LeastAlpha;
    }

    bool IHitFilter.Accepts(Vector2 pixel) => IsRaycastLocationValid(pixel);

    protected override void OnFirstFrame()
    {
        _image = Owner.Get<Picture>();
        if (_image?.Sprite is null)
            Log.Error("This script need an Image with a readbale Texture2D to work.");
    }
}
