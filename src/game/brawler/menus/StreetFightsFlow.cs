namespace Thornwake.Game;

/// <summary>
/// The front of the street fights: the fighters on their stands, the camera that slides to the one chosen, and the
/// way from the fighters to the streets and back out to the main menu.
/// </summary>
public sealed class StreetFightsFlow : Component
{
    public const string Fighters = "Fighters";
    public const string Streets = "Streets";

    /// <summary>Near enough to stop sliding.</summary>
    const float Settled = 0.01f;

    public UIManager screens = null!;
    public UICharSelection selection = null!;
    public CameraFollowRotate view = null!;

    /// <summary>Where the camera looks on each stand, in the order of the portraits.</summary>
    public SceneObject[] stands = [];

    /// <summary>The name of each fighter as a text key, in the same order.</summary>
    public string[] names = [];
    public string[] kinds = [];
    public string[] abouts = [];
    public Langauge_Changer_UI_Text fighterName = null!;
    public Langauge_Changer_UI_Text fighterKind = null!;
    public Langauge_Changer_UI_Text fighterAbout = null!;
    public SceneObject lockedNote = null!;

    /// <summary>On the streets' screen: who goes to fight.</summary>
    public Picture fighterFace = null!;
    public Langauge_Changer_UI_Text fighterTag = null!;

    int shown = -1;
    int sliding;

    public int Shown => shown;

    /// <summary>Whether the camera is still on its way to the chosen fighter.</summary>
    public bool Sliding => sliding != 0;

    public void ToStreets()
    {
        if (selection.Chosen is not { Locked: false })
        {
            GlobalAudioPlayer.PlaySFX("Locked");
            lockedNote.Active = false;
            lockedNote.Active = true;
            return;
        }
        GlobalAudioPlayer.PlaySFX("ButtonStart");
        fighterFace.Sprite = selection.Chosen.HUDPortrait;
        fighterTag.ShowKey(names[selection.portraits.IndexOf(selection.Chosen)]);
        screens.ShowMenu(Streets, fades: false);
    }

    public void ToFighters()
    {
        GlobalAudioPlayer.PlaySFX("Back");
        screens.ShowMenu(Fighters, fades: false);
    }

    public void ToMenu() => StreetFights.ToMenu();

    protected override void OnFirstFrame() => screens.ShowMenu(Fighters);

    protected override void OnFrame()
    {
        int chosen = selection.portraits.FindIndex(portrait => portrait.Selected);
        if (chosen >= 0 && chosen != shown)
            Show(chosen);
        if (sliding == 0)
            return;
        view.change_direction(sliding);
        if (Vector3.Distance(view.cam_obj.Position, stands[shown].Position) < Settled)
            (view.cam_obj.Position, sliding) = (stands[shown].Position, 0);
    }

    /// <summary>The camera slides towards the left for 1 and the right for -1, to wherever that side's mark is set.</summary>
    void Show(int chosen)
    {
        if (shown >= 0)
        {
            sliding = chosen < shown ? 1 : -1;
            if (sliding == 1)
                view.left_obj = stands[chosen];
            else
                view.right_obj = stands[chosen];
            GlobalAudioPlayer.PlaySFX("ButtonSelect");
        }
        shown = chosen;
        fighterName.ShowKey(names[chosen]);
        fighterKind.ShowKey(kinds[chosen]);
        fighterAbout.ShowKey(abouts[chosen]);
        lockedNote.Active = selection.portraits[chosen].Locked;
    }
}
