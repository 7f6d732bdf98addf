/*
 * Reveals the closing screen on a timer. OnCreate hides the direct children, then OnFirstFrame
 * silences other audio and runs EndGameSequence, which shows the pieces in turn. That starts
 * CommentSequence beside itself, and the back button follows once the waits of 3, 3, 3 and 6
 * seconds add up to 15.
 */
namespace Thornwake.Game;

/// <summary>The screen after the last mission, whose comments go round for as long as it is shown.</summary>
public sealed class EndGamePanel : Component
{
    public const float CommentSeconds = 12f;

    const int Comments = 5;

    public SceneObject background = null!;
    public SceneObject header = null!;
    public SceneObject content = null!;
    public SceneObject comment = null!;
    public SceneObject endGameBackButton = null!;
    public SceneObject? brandingButton;

    public IEnumerator<Wait> EndGameSequence()
    {
        background.Active = true;
        Scripts.interfaceScript.Fade("FadeInMenu");
        Scripts.audioManager.PlayMusic("EndGame", 1f, -1);
        yield return Wait.Seconds(3f);
        header.Active = true;
        yield return Wait.Seconds(3f);
        content.Active = true;
        yield return Wait.Seconds(3f);
        // Started without waiting for it, because it never ends and the buttons below would never
        // appear.
        Run(CommentSequence());
        yield return Wait.Seconds(6f);
        brandingButton?.Active = true;
        endGameBackButton.Active = true;
    }

    public IEnumerator<Wait> CommentSequence()
    {
        comment.Active = true;
        // Counts 1 to 5 and starts over: 4 % 5 + 1 is 5, and 5 % 5 + 1 is 1.
        for (int number = 1; ; number = number % Comments + 1)
        {
            comment.Require<Label>().ShowText($"EndGameComment{number}Text");
            comment.Require<XTweenAlpha>().Restart();
            yield return Wait.Seconds(CommentSeconds);
        }
    }

    protected override void OnCreate()
    {
        foreach (var child in Owner.Children)
            child.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Must come before the sequence, which starts this screen's own music.
        Scripts.audioManager.StopAllAudio();
        Run(EndGameSequence());
    }

    // Its music has no end, and would play on under the menu's.
    protected override void OnDisable() => Scripts.audioManager.StopMusic("EndGame");
}
