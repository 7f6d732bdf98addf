namespace Thornwake.Game;

/// <summary>What the screens of a level ask for besides its play: the fight's pause, and the level's coins.</summary>
public sealed partial class IngameGui : Component
{
    public const string Tag = "ingamegui";

    public SceneObject JoyStick_Obj_Outer = null!;

    /// <summary>The bonus of the level that was just won.</summary>
    public int LevelCoins;

    public void pauseClicked()
    {
        if (Data.pause || !Data.pausingAllowed)
            return;
        (Clock.Scale, Data.pause) = (0f, true);
        var screens = Owner.Require<InterfaceScript>();
        screens.CalledfromBeatemUp = true;
        screens.ShowPauseScreen();
        CursorManager.SetCursor(true);
        Scripts.audioManager.PlaySFX("Interface/Paused");
    }

    /// <summary>The interface of the level now playing, if it has one.</summary>
    public static IngameGui? InScene => Scenes.FindTagged(Tag)?.Get<IngameGui>();

    // The fight asks its buttons away while a foe is held and back when he falls. They stay on screen: the held
    // foe is beaten with those same buttons, and a grab broken off would otherwise leave the player without them.
    public void Remove_Ui_Buttons() { }

    public void Make_Ui_Buttons_True() { }

    public void calculate_scores()
    {
        if (StoredSettings.GetInt("first_time") == 0)
            StoredSettings.SetInt("first_time", 1);
        Clock.Scale = 1f;
    }
}
