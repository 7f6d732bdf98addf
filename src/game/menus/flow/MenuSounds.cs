namespace Thornwake.Game;

/// <summary>The sounds that several menu screens make alike.</summary>
public static class MenuSounds
{
    public static void Select() => Scripts.audioManager.PlaySFX("Interface/Select");

    public static void Start()
    {
        Select();
        Scripts.audioManager.PlaySFX("Interface/StartGame");
    }

    public static void Bang()
    {
        Scripts.audioManager.PlaySFX("Weapons/FiftyCaliberFire");
        Scripts.audioManager.PlaySFX("Effects/JetPackIgnition");
    }

    public static void StartWithABang()
    {
        Start();
        Bang();
    }
}
