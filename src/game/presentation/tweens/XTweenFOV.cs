/*
 * Tweens the field of view of the owner's camera.
 */
namespace Thornwake.Game;

public sealed class XTweenFOV : ValueTween<float>
{
    protected override float Target
    {
        // Without a camera the tween reads back its own value and the write is skipped, so it runs
        // on without effect.
        get => Owner.Get<Camera>()?.FieldOfView ?? value;
        set => Owner.Get<Camera>()?.FieldOfView = value;
    }

    public override void SetValue()
    {
        if (Owner.Get<Camera>() is null)
            Log.Error(Owner.Name + " is missing a Camera, Tween requires Camera component to do it's job.");
        base.SetValue();
    }

    protected override float Blend(float factor) => Maths.Lerp(start, end, factor);
}
