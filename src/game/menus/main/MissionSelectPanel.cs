namespace Thornwake.Game;

/// <summary>
/// The campaign's missions, ten to a page: locked beyond the highest unlocked one, each with the marks of its best
/// result. The buttons of a page are made anew, one after the other, and each is named after its mission.
/// </summary>
public sealed class MissionSelectPanel : Component
{
    public const int PerPage = 10;
    const int Rows = 5;
    const float ButtonSeconds = 0.1f;

    // Where the buttons stand in the list: two columns, top to bottom.
    const float ColumnX = 292;
    const float TopY = 212;
    const float RowStep = 106;

    /// <summary>
    /// Both hold the labels "Number", "Header" and "Description", the picture "Target", and the marks "New",
    /// "Check", "Trophy", "Timer" and "HiddenPackage".
    /// </summary>
    public Template missionButtonPrefab = null!;
    public Template missionLockedButtonPrefab = null!;
    public SceneObject missionList = null!;
    public SceneObject previousPageButton = null!;
    public SceneObject nextPageButton = null!;
    public SceneObject missionSelectBackButton = null!;
    public MissionData missionData = new();
    public Atlas quorrel2TargetsAtlas = null!;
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
        StopSequences();
        Run(BuildMissions());
    }

    public void MissionSelected(SceneObject ButtonCLicked)
    {
        GameData.mission = ButtonCLicked.Require<MissionSelection>().MissionNumber;
        Scripts.interfaceScript.EndMenu();
        MenuSounds.Level();
    }

    public void MissionLocked() => Scripts.audioManager.PlaySFX("Interface/Warning");

    protected override void OnCreate() => quorrel2TargetsAtlas = AtlasManager.quorrel2TargetsAtlas;

    /// <summary>
    /// The mission that the list opens at: the one set to play next, which a win moves on; after free roam, whose
    /// number lies past the list, the highest unlocked one.
    /// </summary>
    static int NextToPlay =>
        GameData.mission is >= 1 and <= MissionManager.LastMission
            ? GameData.mission
            : Math.Clamp(GameData.unlockedMissions, 1, MissionManager.LastMission);

    protected override void OnEnable()
    {
        currentPage = (NextToPlay - 1) / PerPage + 1;
        ReBuildMissions();
    }

    void TurnTo(int page)
    {
        currentPage = Math.Clamp(page, 1, totalPages);
        ReBuildMissions();
        MenuSounds.Select();
    }

    IEnumerator<Wait> BuildMissions()
    {
        nextPageButton.Active = previousPageButton.Active = missionSelectBackButton.Active = false;
        while (missionList.Children.Count > 0)
            missionList.Children[0].DestroyNow();
        for (int slot = 0; slot < PerPage; slot++)
        {
            AddButton(slot, MissionIn(slot));
            Scripts.audioManager.PlaySFX("Interface/Toggle");
            yield return Wait.Seconds(ButtonSeconds);
        }
        nextPageButton.Active = currentPage < totalPages;
        previousPageButton.Active = currentPage != 1;
        missionSelectBackButton.Active = true;
        Scripts.interfaceScript.SetSelectedGameObject(
            missionList.Find(ButtonName(GameData.mission)) ?? missionSelectBackButton
        );
    }

    void AddButton(int slot, int mission)
    {
        bool locked = mission > GameData.unlockedMissions;
        var (column, row) = Math.DivRem(slot, Rows);
        var button = (locked ? missionLockedButtonPrefab : missionButtonPrefab).Spawn(missionList, made =>
            made.Require<Widget>().Offset = new((column * 2 - 1) * ColumnX, TopY - RowStep * row)
        );
        button.Name = ButtonName(mission);
        button.Require<MissionSelection>().MissionNumber = mission;
        missionData = Data.Fill(new MissionData(), "Missions", "Mission" + mission);

        button.Child("Number").Require<Label>().Text = $"{mission}";
        button.Child("Header").Require<Label>().ShowText($"Mission{mission}HeaderText");
        button
            .Child("Description")
            .Require<Label>()
            .ShowText(locked ? "MissionLockedDescriptionText" : $"Mission{mission}DescriptionText");
        button.Child("Target").Require<Picture>().Sprite = quorrel2TargetsAtlas.Get(missionData.target);
        button.Child("New").Active = mission == GameData.unlockedMissions;
        if (MissionManager.GetMissionByID(mission) is not { } record)
            return;

        bool won = record.completed;
        Mark("Check", won && record.totalScore < missionData.targetScore);
        Mark("Trophy", won && record.totalScore >= missionData.targetScore);
        Mark("Timer", won && record.totalTime <= missionData.targetTime);
        Mark("HiddenPackage", record.hiddenPackage);
        Mark("New", false);
        Log.Info(
            $"[MissionSelectPanel] Mission{mission}: completed {record.completed}, totalTime {record.totalTime}, "
                + $"totalScore {record.totalScore}, hiddenPackage {record.hiddenPackage}"
        );

        void Mark(string name, bool shown) => button.Child(name).Active = shown;
    }
}
