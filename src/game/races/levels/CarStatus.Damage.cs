namespace Thornwake.Game;

// Shots at rivals: each flashes the car, and the last one blows it up.
public sealed partial class CarStatus
{
    const float FlashBrightness = 1.5f;
    const float FlashSeconds = 0.5f;
    const float HitTextOffset = 50f;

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
            return;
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

    public void ShowHitText()
    {
        if (HitText_Prefab?.Spawn(Owner) is not { } text)
            return;
        text.LocalPosition = new(HitTextOffset, 0f, 0f);
        text.GetInChildren<Label>()?.Text = Ai_CarHealth.ToString();
    }
}
