/*
 * Plays one sound when its button is clicked and another when the selection arrives on it, noticed
 * by comparing Ui.Selected with the frame before.
 */
namespace Thornwake.Game;

/// <summary>The sounds of a menu button. The interface itself moves the selection with keys and pads.</summary>
public class UIButtonEvents : UISceneLoader
{
    public bool selectOnStart;
    public string SFXOnButtonPress = "";
    public string SFXOnButtonSelect = "";
    public float menuOpenTime;

    bool selected;

    Button Button => field ??= Owner.Require<Button>();

    protected virtual void OnSubmit() => GlobalAudioPlayer.PlaySFX(SFXOnButtonPress);

    protected override void OnCreate() => Button.Clicked += OnSubmit;

    protected override void OnEnable()
    {
        (menuOpenTime, Button.IsDefault) = (Clock.Now, selectOnStart);
        if (selectOnStart)
            Ui.Selected = Button;
    }

    protected override void OnFrame()
    {
        bool wasSelected = selected;
        selected = Ui.Selected == Button;
        // A menu may select a button as it opens, so arrivals in the first 0.1 s stay silent.
        if (selected && !wasSelected && Clock.Now - menuOpenTime > 0.1f)
            GlobalAudioPlayer.PlaySFX(SFXOnButtonSelect);
    }
}
