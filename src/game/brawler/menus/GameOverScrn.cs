namespace Thornwake.Game;

/// <summary>Waits for any key, and then goes on to the next level or plays this one again.</summary>
public sealed class GameOverScrn : UISceneLoader
{
    public Label text = null!;
    public Label subtext = null!;
    public string TextRestart = "Press any key to restart";
    public string TextNextLevel = "Press any key to continue";
    public ColourRamp ColorTransition = ColourRamp.White;
    public float speed = 3.5f;
    public bool restartInProgress;

    static LevelData? Next => GlobalGameSettings.LevelData.ElementAtOrDefault(GlobalGameSettings.currentLevelId + 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        (subtext.Text, restartInProgress) = (Next is null ? TextRestart : TextNextLevel, false);
    }

    protected override void OnFrame()
    {
        text.Colour = ColorTransition.At(Maths.PingPong(Clock.Now * speed, 1f));
        if (Input.Pressed(Key.MouseLeft) || Input.Pressed(Key.Enter))
            OnPress("AnyKey");
    }

    protected override void OnPress(string action)
    {
        if (restartInProgress)
            return;
        restartInProgress = true;
        GlobalAudioPlayer.PlaySFX("ButtonStart");
        Owner.GetInChildren<ButtonFlicker>()?.StartButtonFlicker();
        var next = Next;
        if (next is not null)
            GlobalGameSettings.currentLevelId++;
        LoadScene(next?.sceneToLoad ?? Scenes.Current);
    }
}
