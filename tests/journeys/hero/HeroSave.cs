/*
 * Builds launches whose globals text is the built-in weapon line with each false turned to true,
 * followed by the lines that a journey adds. SkipTutorials goes along with them and sets three
 * stored flags to 1.
 */
namespace Thornwake.Journeys;

/// <summary>A player who has finished the tutorials, and owns every gun.</summary>
public static class HeroSave
{
    public const string Jetpack = "BoughtShopItems [ShopItem1]";

    /// <summary>
    /// Single throws if the line is missing or doubled, so a changed text cannot quietly give a
    /// launch without guns.
    /// </summary>
    public static readonly string AllGuns = BuiltInTexts
        .Globals.Split('\n')
        .Single(line => line.StartsWith("WeaponProgress ", StringComparison.Ordinal))
        .Replace("false", "true");

    public static Launch FreeMode(string globals = "") => Mission(GameData.FreeRoamMission, globals);

    public static Launch Mission(int number, string globals = "") =>
        QuickLaunch.Mission(number, $"{AllGuns}\n{globals}", SkipTutorials);

    public static void SkipTutorials()
    {
        foreach (string done in (string[])["FirstLevel", PlayerPrefManager.TUTORIALCITY, PlayerPrefManager.TUT_PREF])
            StoredSettings.SetInt(done, 1);
    }
}
