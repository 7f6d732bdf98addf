namespace Thornwake.Game;

public static class ExplosiveManager
{
    public enum EXPLOSIVES
    {
        Grenade,
    }
}
