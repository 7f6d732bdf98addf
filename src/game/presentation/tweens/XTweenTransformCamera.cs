/*
 * Adds background colour, field of view and clip distances to the transform tween. The base's
 * aiming calls the overridden setters, which capture a lens beside each snapshot, and ChangeValue
 * blends the two lenses once the base has moved the owner.
 */
namespace Thornwake.Game;

/// <summary>Blends the cameras' backgrounds and lenses as well.</summary>
public sealed class XTweenTransformCamera : XTweenTransform
{
    Lens? startLens;
    Lens? endLens;

    readonly record struct Lens(Colour Background, float FieldOfView, float Near, float Far);

    public override void SetFromValues(SceneObject source)
    {
        base.SetFromValues(source);
        startLens = LensOf(source, "Missing Camera on ");
    }

    public override void SetToValues(SceneObject source)
    {
        base.SetToValues(source);
        endLens = LensOf(source, "Camera missing on ");
    }

    public override void ChangeValue(float factor)
    {
        base.ChangeValue(factor);
        // A camera missing from either end or from the owner stops only the lens blend; the
        // transform has been applied by now.
        if (startLens is not { } first || endLens is not { } last || Owner.Get<Camera>() is not { } camera)
            return;
        camera.BackgroundColour = Maths.Lerp(first.Background, last.Background, factor);
        camera.FieldOfView = Maths.Lerp(first.FieldOfView, last.FieldOfView, factor);
        camera.NearClip = Maths.Lerp(first.Near, last.Near, factor);
        camera.FarClip = Maths.Lerp(first.Far, last.Far, factor);
    }

    static Lens? LensOf(SceneObject source, string complaint)
    {
        if (source.Get<Camera>() is { } camera)
            return new Lens(camera.BackgroundColour, camera.FieldOfView, camera.NearClip, camera.FarClip);
        // The null replaces the lens of an earlier aim, which would otherwise still be blended.
        Log.Error(complaint + source.Name);
        return null;
    }
}
