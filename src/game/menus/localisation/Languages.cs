namespace Thornwake.Game;

public static class Languages
{
    public static void Init() => XLocalization.language = "English (US)";
}
