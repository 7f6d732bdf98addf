/*
 * Holds the game's shared atlases, one static field per sheet path. The fields are null until
 * Initialize has run, so it must come before the first lookup, such as that of the achievement
 * icons.
 */
namespace Thornwake.Game;

public static class AtlasManager
{
    /// <summary>
    /// The paths also act as folders: Atlas takes in a sheet at "Sprites/Quorrel2Icons/2" as a
    /// page, but not one at "Sprites/Quorrel2IconsOld", because it asks for the slash.
    /// </summary>
    public const string IconsPath = "Sprites/Quorrel2Icons";
    public const string InterfacePath = "Sprites/Quorrel2Interface";
    public const string OptionsPath = "Sprites/Quorrel2Options";
    public const string TargetsPath = "Sprites/Quorrel2Targets";
    public const string CrosshairsPath = "Sprites/Quorrel2Crosshairs";
    public const string AchievementsPath = "Sprites/Quorrel2Achievements";
    public const string ShopItemsPath = "Sprites/Quorrel2ShopItems";
    public const string MinimapIconsPath = "Sprites/Quorrel2MinimapIcons";

    public static Atlas quorrel2IconsAtlas = null!;
    public static Atlas quorrel2InterfaceAtlas = null!;
    public static Atlas quorrel2OptionsAtlas = null!;
    public static Atlas quorrel2TargetsAtlas = null!;
    public static Atlas quorrel2CrosshairsAtlas = null!;
    public static Atlas quorrel2AchievementsAtlas = null!;
    public static Atlas quorrel2ShopItemsAtlas = null!;
    public static Atlas quorrel2MinimapIconsAtlas = null!;

    /// <summary>
    /// Each constructor searches the asset catalogue; a second call would replace the atlases with
    /// new ones.
    /// </summary>
    public static void Initialize()
    {
        quorrel2IconsAtlas = new(IconsPath);
        quorrel2InterfaceAtlas = new(InterfacePath);
        quorrel2OptionsAtlas = new(OptionsPath);
        quorrel2TargetsAtlas = new(TargetsPath);
        quorrel2CrosshairsAtlas = new(CrosshairsPath);
        quorrel2AchievementsAtlas = new(AchievementsPath);
        quorrel2ShopItemsAtlas = new(ShopItemsPath);
        quorrel2MinimapIconsAtlas = new(MinimapIconsPath);
    }
}
