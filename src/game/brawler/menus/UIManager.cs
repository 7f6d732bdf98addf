/*
 * Opens and closes screens by the names in UIMenus. ShowMenu first hides the others unless told
 * not to, then activates the screens of that name and clears the fader's cover. The touch controls
 * are a screen too, which SetTouchScreenControls shows or hides to suit the one just opened.
 */
namespace Thornwake.Game;

/// <summary>The named screens of a fight that has a scene of its own.</summary>
public sealed class UIManager : Component
{
    const string TouchControls = "TouchScreenControls";

    public UIFader UI_fader = null!;
    public UI_Screen[] UIMenus = [];

    /// <summary>Without <paramref name="fades"/>, one screen of a scene gives way to another at once, with no black between.</summary>
    public void ShowMenu(string name, bool disableAllScreens = true, bool fades = true)
    {
        if (disableAllScreens)
            DisableAllScreens();
        foreach (var screen in UIMenus.Where(screen => screen.UI_Name == name))
        {
            // A missing object is logged and passed over, so other screens of the same name still
            // open.
            if (!screen.UI_Gameobject.Exists())
            {
                Log.Info("no menu found with name: " + name);
                continue;
            }
            screen.UI_Gameobject.Active = true;
            SetTouchScreenControls(screen);
        }
        if (!fades)
            return;
        UI_fader.Owner.Active = true;
        // The cover stays for 0.3 seconds and then clears over half a second.
        UI_fader.Fade(UIFader.FADE.FadeIn, 0.5f, 0.3f);
    }

    public void CloseMenu(string name)
    {
        foreach (var screen in UIMenus.Where(screen => screen.UI_Name == name))
            screen.UI_Gameobject?.Active = false;
    }

    public void DisableAllScreens()
    {
        foreach (var screen in UIMenus)
        {
            if (screen.UI_Gameobject.Exists())
                screen.UI_Gameobject.Active = false;
            else
                Log.Info("Null ref found in UI with name: " + screen.UI_Name);
        }
    }

    public void SetTouchScreenControls(UI_Screen UI)
    {
        // ShowMenu calls back into this method, so the name check is what stops the touch controls
        // from opening themselves without end.
        if (UI.UI_Name == TouchControls || Scenes.FindComponent<InputManager>()?.Device != INPUTTYPE.TOUCHSCREEN)
            return;
        // Passing false keeps the screen that asked for the controls open.
        if (UI.showTouchControls)
            ShowMenu(TouchControls, false);
        else
            CloseMenu(TouchControls);
    }

    protected override void OnCreate()
    {
        DisableAllScreens();
        Owner.KeptAcrossScenes = true;
    }
}
