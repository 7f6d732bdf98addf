namespace Thornwake.Game;

/// <summary>Destroys whatever falls into it, and may start the scene again for it.</summary>
public sealed class KillBox : Component
{
    const float FadeSeconds = 0.7f;

    public bool RestartOnPlayerKill;
    public bool RestartOnEnemyKill;

    protected override void OnTriggerBegin(Collider other)
    {
        string tag = other.Owner.Tag;
        if ((RestartOnPlayerKill && tag == FightTags.Player) || (RestartOnEnemyKill && tag == FightTags.Enemy))
            Run(Restart());
        // Through its health first, so that a fighter who falls is counted out of his wave.
        if (other.Owner.Get<HealthSystem>() is { } health && !health.isDead())
            health.SubstractHealth(health.CurrentHp);
        other.Owner.Destroy();
    }

    static IEnumerator<Wait> Restart()
    {
        if (Scenes.FindComponent<UIManager>() is { } screens)
        {
            screens.UI_fader.Fade(UIFader.FADE.FadeOut, FadeSeconds, 0f);
            yield return Wait.Seconds(FadeSeconds);
        }
        // Back into the level, as a retry goes, rather than to the menus that a fresh load opens with.
        Data.scene = "Level";
        Scenes.Load(Scenes.Current);
    }
}
