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
        other.Owner.Destroy();
    }

    static IEnumerator<Wait> Restart()
    {
        if (Scenes.FindComponent<UIManager>() is { } screens)
        {
            screens.UI_fader.Fade(UIFader.FADE.FadeOut, FadeSeconds, 0f);
            yield return Wait.Seconds(FadeSeconds);
        }
        Scenes.Load(Scenes.Current);
    }
}
