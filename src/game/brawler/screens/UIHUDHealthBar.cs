/*
 * Follows the shared health event while enabled, in one of two roles set by isPlayer. The
 * fighter's bar takes only his own changes. The enemy bar starts hidden, shows whichever enemy
 * last reported less than full health, and hides again after one reaches zero.
 */
namespace Thornwake.Game;

/// <summary>The bar of the fighter, or of the enemy who was hit last.</summary>
public sealed class UIHUDHealthBar : Component
{
    const float LingerSeconds = 2f;

    public Label nameField = null!;
    public Picture? playerPortrait;
    public Slider HpSlider = null!;
    public bool isPlayer;

    /// <summary>
    /// An enemy already tagged Dead is still accepted, so the blow that kills can empty the bar.
    /// </summary>
    public void UpdateHealth(float percentage, SceneObject go)
    {
        if (isPlayer && go.Tag == FightTags.Player)
            HpSlider.Value = percentage;
        // A newcomer's full health must not push aside the one who is being fought.
        if (isPlayer || go.Tag is not (FightTags.Enemy or FightTags.Dead) || percentage >= 1f)
            return;

        // A hide may be pending from an enemy who just died; left alone, it would take the bar
        // away from the next one.
        CancelCalls();
        HpSlider.Owner.Active = true;
        (HpSlider.Value, nameField.Text) = (percentage, go.Require<EnemyActions>().enemyName);
        playerPortrait?.Sprite = go.Require<HealthSystem>().HUDPortrait;
        if (percentage == 0f)
            CallLater(nameof(HideOnDestroy), LingerSeconds);
    }

    public void SetPlayerPortraitAndName()
    {
        // Without a portrait picture the name is not set either.
        if (playerPortrait is not null && Scenes.FindTagged(FightTags.Player)?.Get<HealthSystem>() is { } health)
            (playerPortrait.Sprite, nameField.Text) = (health.HUDPortrait, health.PlayerName);
    }

    public void HideOnDestroy() => (HpSlider.Owner.Active, nameField.Text) = (false, "");

    protected override void OnEnable() => HealthSystem.onHealthChange += UpdateHealth;

    /// <summary>
    /// The event belongs to the class, not to one unit, so a bar that stayed subscribed would still
    /// be called while disabled.
    /// </summary>
    protected override void OnDisable() => HealthSystem.onHealthChange -= UpdateHealth;

    protected override void OnFirstFrame()
    {
        if (isPlayer)
            SetPlayerPortraitAndName();
        else
            HideOnDestroy();
    }
}
