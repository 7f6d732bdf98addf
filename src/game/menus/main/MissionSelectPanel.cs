namespace Thornwake.Game;

/// <summary>
/// The campaign's missions, ten to a page: locked beyond the highest unlocked one, each with the marks of its best
/// result. Every slot's button is named after the mission that it shows.
/// </summary>
public sealed class MissionSelectPanel : Component
{
    public const int PerPage = 10;

    /// <summary>
    /// The buttons. Each holds the labels "Number", "Header" and "Description", and the marks "Lock", "New", "Check",
    /// "Trophy", "Timer" and "HiddenPackage".
    /// </summary>
    public SceneObject[] slots = [];
    public SceneObject previousPageButton = null!;
    public SceneObject nextPageButton = null!;
    public SceneObject missionSelectBackButton = null!;
    public int currentPage = 1;
    public int totalPages = MissionManager.LastMission / PerPage;

    public static string ButtonName(int mission) => $"Mission{mission}Button";

    public int MissionIn(int slot) => currentPage * PerPage - PerPage + 1 + slot;

    public void OnClick(SceneObject aClickObject) => OnButton(aClickObject.Name);

    public bool OnButton(string aButtonName)
    {
        if (aButtonName == "NextPageButton")
            TurnTo(currentPage + 1);
        else if (aButtonName == "PreviousPageButton")
            TurnTo(currentPage - 1);
        return aButtonName.Contains("Button");
    }

    public void ReBuildMissions()
    {
        for (int slot = 0; slot < slots.Length; slot++)
            Fill(slots[slot], MissionIn(slot));
        nextPageButton.Active = currentPage < totalPages;
        previousPageButton.Active = currentPage > 1;
        missionSelectBackButton.Active = true;
    }

    public void MissionSelected(int slot)
    {
        int mission = MissionIn(slot);
        if (mission > GameData.unlockedMissions)
        {
            Scripts.audioManager.PlaySFX("Interface/Warning");
            return;
        }
        GameData.mission = mission;
        Scripts.interfaceScript.EndMenu();
        MenuSounds.Start();
    }

    protected override void OnEnable()
    {
        currentPage = Math.Clamp((GameData.mission - 1) / PerPage + 1, 1, totalPages);
        ReBuildMissions();
        Run(SelectLastMission());
    }

    // After the screen's own opening, which selects the back button: the keys start on the mission last played.
    IEnumerator<Wait> SelectLastMission()
    {
        yield return Wait.Frame;
        var last = Array.Find(slots, slot => slot.Name == ButtonName(GameData.mission));
        Scripts.interfaceScript.SetSelectedGameObject(last ?? missionSelectBackButton);
    }

    void TurnTo(int page)
    {
        currentPage = Math.Clamp(page, 1, totalPages);
        ReBuildMissions();
        MenuSounds.Select();
    }

    static void Fill(SceneObject slot, int mission)
    {
        bool locked = mission > GameData.unlockedMissions;
        var record = MissionManager.GetMissionByID(mission);
        var goals = Data.Fill(new MissionData(), "Missions", "Mission" + mission);
        slot.Name = ButtonName(mission);
        slot.Child("Number").Require<Label>().Text = $"{mission}";
        slot.Child("Header").Require<Label>().ShowText($"Mission{mission}HeaderText");
        slot.Child("Description")
            .Require<Label>()
            .ShowText(locked ? "MissionLockedDescriptionText" : $"Mission{mission}DescriptionText");
        bool won = record is { completed: true };
        Mark("Lock", locked);
        Mark("New", mission == GameData.unlockedMissions && !won);
        Mark("Trophy", won && record!.totalScore >= goals.targetScore);
        Mark("Check", won && record!.totalScore < goals.targetScore);
        Mark("Timer", won && record!.totalTime <= goals.targetTime);
        Mark("HiddenPackage", record is { hiddenPackage: true });

        void Mark(string name, bool shown) => slot.Child(name).Active = shown;
    }
}
