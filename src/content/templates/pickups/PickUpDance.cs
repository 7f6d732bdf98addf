namespace Thornwake.Content;

/// <summary>Pops a pick-up into being, bobs and sways it, and blinks it in its last seconds.</summary>
sealed class PickUpDance : Component
{
    const float PopSeconds = 0.35f;
    const float BlinksFrom = 4f;

    static readonly Curve Pop = new((0f, 0.1f), (0.6f, 1.25f), (1f, 1f));

    SceneObject model = null!;
    SceneObject floor = null!;
    PickUp? pickUp;
    float age;

    protected override void OnFirstFrame() =>
        (model, floor, pickUp) = (Owner.Child("Model"), Owner.Child("Floor"), Owner.Get<PickUp>());

    protected override void OnLateFrame()
    {
        if (pickUp is null)
            return;
        age += Clock.Delta;
        float beat = age * 2.6f + Id;
        // The root tilts towards the camera, and these two stay upright.
        float yaw = Owner.Euler.Y;
        model.Place(
            Owner.Position + Vector3.Up * MathF.Sin(beat) * 0.08f,
            Quaternion.FromEuler(0, yaw + MathF.Sin(beat * 0.7f) * 32, 0)
        );
        model.LocalScale = new(Pop.At(age / PopSeconds));
        floor.Place(Owner.Position + Vector3.Down * pickUp.HoverHeight, Quaternion.FromEuler(0, yaw, 0));

        floor.Active = pickUp is { fallingPickup: false, magnetProgression: 0f };
        float left = pickUp.pickUpData.lifeTime;
        model.Active = left is <= 0f or > BlinksFrom || left % 0.25f > 0.08f;
    }
}
