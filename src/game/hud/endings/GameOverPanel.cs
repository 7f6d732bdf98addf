/*
 * Presents a defeat in timed steps. Enabling it hides the tutorial and the fight's audio player,
 * and the first frame stops all audio and runs the sequence. The heading comes first, a random
 * comment 1.5 seconds later, and the buttons a second after that.
 */
namespace Thornwake.Game;

public sealed class GameOverPanel : Component
{
    public SceneObject TutorialObj = null!;
    public SceneObject? AudioPlayerBeatEmUp;
    public SceneObject background = null!;
    public SceneObject header = null!;
    public SceneObject comment = null!;
    public SceneObject quitButton = null!;
    public SceneObject retryButton = null!;
    public SceneObject? brandingButton;

    public IEnumerator<Wait> GameOverPanelSequence()
    {
        background.Active = header.Active = true;
        XTweener.RestartAllIn(background);
        Scripts.audioManager.PlaySFX("Interface/GameOver");
        yield return Wait.Seconds(1.5f);

        comment.Active = true;
        comment.Require<Label>().ShowText($"GameOverComment{Rng.Shared.Range(1, 6)}Text");
        Scripts.audioManager.PlaySFX("Interface/UnEquip");
        yield return Wait.Seconds(1f);

        brandingButton?.Active = true;
        quitButton.Active = retryButton.Active = true;
        // Retry is selected only once it is active, so that keys or a pad have a visible button to
        // start from.
        Scripts.interfaceScript.SetSelectedGameObject(retryButton);
    }

    protected override void OnEnable()
    {
        TutorialObj.Active = false;
        AudioPlayerBeatEmUp?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        Scripts.audioManager.StopAllAudio();
        Run(GameOverPanelSequence());
    }
}
