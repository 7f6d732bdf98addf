namespace Thornwake.Game;

// Shots at rivals: each flashes the car, and the last one blows it up.
public sealed partial class CarStatus
{
    const float FlashBrightness = 1.5f;
    const float FlashSeconds = 0.5f;
    const float HitTextOffset = 50f;

    // Over the roof, where the number is clear of the car's own outline.
    static readonly Vector3 HitTextAbove = new(0f, 1.6f, 0f);

    /// <summary>The number now shown for this car: a burst of fire counts it down rather than piling up numbers.</summary>
    SceneObject? hitText;

    public void make_damage(int damage)
    {
        if (!Is_AiCar)
            return;
        Ai_CarHealth -= damage;
        if (Hit_Effect.Exists())
        {
            Hit_Effect.OwnMaterial.SetNumber("_Brightness", FlashBrightness);
            CancelCalls(nameof(EndFlash));
            CallLater(nameof(EndFlash), FlashSeconds);
        }
        if (Ai_CarHealth > 0)
        {
            ShowHitText();
            return;
        }
        Explosion?.Spawn(Owner.Position, Quaternion.Identity);
        Destroyed_Car?.Spawn(Owner.Position, Owner.Rotation);
        RaceTags.Sound("play_explode");
        Owner.Destroy();
    }

    /// <summary>From a bullet, whose damage is a whole number of points.</summary>
    public void make_damage(float damage) => make_damage((int)damage);

    public void EndFlash()
    {
        if (Hit_Effect.Exists())
            Hit_Effect.OwnMaterial.SetNumber("_Brightness", 0f);
    }

    /// <summary>The health left, on the race's panel beside the car.</summary>
    public void ShowHitText()
    {
        var health = Ai_CarHealth.ToString();
        if (hitText.Exists())
            hitText.GetInChildren<Label>()?.Text = health;
        else if (Scenes.FindComponent<RaceFlow>() is { } flow)
            hitText = HitText.Spawn(
                HitText_Prefab,
                Owner.Position + HitTextAbove,
                health,
                flow.hud,
                new(HitTextOffset, 0f)
            );
    }
}
