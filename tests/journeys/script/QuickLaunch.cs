namespace Thornwake.Journeys;

/// <summary>
/// Launches through the real scenes with the loading bar and the language question out of the way. The globals are
/// lines for the save, such as "Cash 500"; <c>prepare</c> is the place for stored settings.
/// </summary>
public static class QuickLaunch
{
    public static Launch Menu(string globals = "", Action? prepare = null) =>
        new()
        {
            Prepare = () =>
            {
                StoredSettings.SetFloat(TimedLoadingBar.SecondsKey, 0);
                StoredSettings.SetInt(Language_Changer_Manager.SettingKey, 1);
                PrivateFiles.WriteText(GlobalsFile.Name, GlobalsText.Merge(BuiltInTexts.Globals, globals));
                prepare?.Invoke();
            },
        };

    public static Launch FreeMode(string globals = "", Action? prepare = null) =>
        Mission(GameData.FreeRoamMission, globals, prepare);

    public static Launch Mission(int number, string globals = "", Action? prepare = null) =>
        Menu($"Scene Game\nMission {number}\n{globals}", () =>
        {
            GameData.ModeNumber = number == GameData.FreeRoamMission ? 1 : 0;
            prepare?.Invoke();
        });
}
