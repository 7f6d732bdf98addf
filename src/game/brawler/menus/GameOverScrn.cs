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

    /// <summary>The screen of a lost level, which only ever plays the same level again.</summary>
    public bool levelLost;

    LevelData? Next =>
        levelLost ? null : GlobalGameSettings.LevelData.ElementAtOrDefault(GlobalGameSettings.currentLevelId + 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        (subtext.Text, restartInProgress) = (Next is null ? TextRestart : TextNextLevel, false);
    }

    protected override void OnFrame()
    {
        text.Colour = ColorTransition.At(Maths.PingPong(Clock.Now * speed, 1f));
        // Any key, button or click but the ones that leave the fight, and a click on the button that does.
        if (Input.AnyPressed && !BackKey.Pause.Any(Input.Pressed) && !OnAControl)
            OnPress("AnyKey");
    }

    static bool OnAControl => Input.Pressed(Key.MouseLeft) && Ui.At(Input.PointerPosition)?.Get<Control>() is not null;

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
