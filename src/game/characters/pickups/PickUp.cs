/*
 * Runs one pick-up from placing to removal. Initialize has to come first, as it sets the reward,
 * the size and the resting place and turns pickUpActive on. From then on OnFrame faces the camera,
 * lets it fall, asks TargetManager for the distance and ends in DestroyPickup, either after a
 * reward or when its time is up. While pickUpActive is false or the game is paused all of this
 * stands still, the countdown included.
 */
namespace Thornwake.Game;

/// <summary>Hovers above the ground, facing the camera, until the hero comes near or its time is up.</summary>
public sealed class PickUp : Component
{
    const int Ground = 1 << GameLayers.Default | 1 << GameLayers.Buildings | 1 << GameLayers.Destructibles;
    const float MagnetReach = 50f;
    const float FastestFall = 20f;
    const float EffectSeconds = 1.2f;

    public bool pickUpActive;

    /// <summary>The name of its reward.</summary>
    public string pickUp = "None";
    public PickUpData pickUpData = null!;
    public float deltaTime;

    /// <summary>It is collected from this near.</summary>
    public float radius;
    public TargetData targetData = new();
    public bool fallingPickup;

    /// <summary>Where it comes to rest.</summary>
    public Vector3 targetPosition;
    public float gravity;
    public float magnetProgression;

    public float HoverHeight { get; private set; }

    /// <summary>
    /// The reward is the prefab's name without its first six characters: "PickUpWeapon" gives
    /// "Weapon".
    /// </summary>
    public void Initialize(PickUpData aPickUpData, Vector3 aPosition, bool aFallingPickup)
    {
        (pickUpData, pickUp, pickUpActive) = (aPickUpData, aPickUpData.prefab[nameof(PickUp).Length..], true);
        Owner.Layer = PickUpManager.pickupLayer;

        // Without a renderer the size is 0.5, which gives a hover height of about 0.73 and a
        // radius of 1.25.
        float size = MathF.Max(0.5f, Owner.GetInChildren<Renderer>()?.Bounds.Min.LengthSquared() ?? 0f);
        (HoverHeight, radius) = (MathF.Sqrt(size) + 0.02f, size * 2.5f);
        fallingPickup = aFallingPickup;
        // HoverHeight must be set by now, because RestingPlace adds it.
        targetPosition = RestingPlace(aPosition, lookFromAbove: aFallingPickup ? 100f : 0.5f);
        Owner.Position = aFallingPickup ? aPosition : targetPosition;
    }

    /// <summary>Lets it drop onto whatever is below it now.</summary>
    public void Fall() => (fallingPickup, gravity, targetPosition) = (true, 0f, RestingPlace(Owner.Position, 0f));

    public void DestroyPickup(bool anEffect)
    {
        if (
            anEffect
            && pickUpData.effect is not ("None" or "")
            && Loader.LoadGameObject($"Effects/{pickUpData.effect}_PS") is { } effect
        )
        {
            effect.Position = Owner.Position;
            effect.Add<DestroyAfter>(end => end.TimeToLive = EffectSeconds);
        }
        pickUpActive = false;
        // A foreach over this list must not get here, or it would throw on the changed list.
        PickUpManager.pickUps.Remove(Owner);
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (Data.pause || !pickUpActive)
            return;
        deltaTime = Clock.Delta;
        if (CameraManager.activeCamera.Exists())
            Owner.LookAt(CameraManager.activeCamera.Position);
        if (fallingPickup)
            Descend();

        TargetManager.GetTargetData(Owner, targetData);
        if (radius >= targetData.distance || FlyToHero())
        {
            PickUpManager.PickUpReward(Owner, pickUp, pickUpData);
            DestroyPickup(true);
        }
        else if (pickUpData.lifeTime > 0f && (pickUpData.lifeTime -= deltaTime) <= 0f)
            DestroyPickup(false);
    }

    Vector3 RestingPlace(Vector3 point, float lookFromAbove)
    {
        // Started 100 above, the ray reaches 100 below the point. If it hits nothing, the point
        // itself serves as ground.
        bool grounded = Physics.CastRay(point + Vector3.Up * lookFromAbove, Vector3.Down, out var hit, 200f, Ground);
        return (grounded ? hit.Point : point) + Vector3.Up * HoverHeight;
    }

    void Descend()
    {
        // A speed that grows with each frame: 1, 2.1, 3.31 and so on, reaching 20 in the twelfth.
        gravity = MathF.Min(FastestFall, gravity * 1.1f + 1f);
        Owner.Position += Vector3.Down * gravity * deltaTime;
        if (targetPosition.Y >= Owner.Position.Y)
            (Owner.Position, fallingPickup) = (targetPosition, false);
    }

    /// <summary>Whether the magnet has brought it all the way.</summary>
    bool FlyToHero()
    {
        if (!PickUpManager.pickUpMagnetActive || targetData.distance >= MagnetReach)
            return false;
        magnetProgression += deltaTime;
        // Squaring makes a gentle start: after half a second a quarter of the remaining gap closes
        // in a frame, after one second all of it.
        Owner.Position = Maths.Lerp(Owner.Position, targetData.position, magnetProgression * magnetProgression);
        return magnetProgression >= 1f;
    }
}
