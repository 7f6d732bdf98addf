namespace Thornwake.Game;

/// <summary>What the screens of a level ask for besides its play: the fight's pause, and the level's coins.</summary>
public sealed partial class IngameGui : Component
{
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
        Scripts.audioManager.PlaySFX("Interface/Paused");
    }

    public void calculate_scores()
    {
        if (StoredSettings.GetInt("first_time") == 0)
            StoredSettings.SetInt("first_time", 1);
        Clock.Scale = 1f;
    }
}
