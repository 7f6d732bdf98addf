/*
 * Plays the opening of a mission as a coroutine, from the jingle through the mission card and "get
 * ready" to "go", with timed waits between. GamePanelSequence raises gamePanelSequenceInProgress,
 * and OnFrame refreshes nothing while it is up. The full run, the skipped one and the one cut
 * short all end in HandOver, which swaps the cards for the widgets and lowers the flag. The
 * mission must start once on each path, so HandOver is told whether that is still to be done.
 */
namespace Thornwake.Game;

public sealed partial class GamePanel
{
    public SceneObject getReady = null!;
    public SceneObject go = null!;
    public SceneObject mission = null!;
    public SceneObject progress = null!;
    public SceneObject GunDemoTextObj = null!;
    public bool gamePanelSequenceInProgress;

    Sequence? intro;

    /// <summary>Fills the three goal rows from the best results that are saved for this mission.</summary>
    public void CheckProgress(SceneObject progress)
    {
        // Only a completed record counts. A missing or unfinished one gives null, and then all
        // three goals show as not yet reached.
        var best = MissionManager.GetMissionByID(GameData.mission) is { completed: true } won ? won : null;
        string parTime = GenericFunctionsScript.ConvertTimeToStringMSS(missionData.targetTime);
        Fill(GoalRows.Package, best is { hiddenPackage: true }, "FindPackage", "");
        // Equal is good enough: a total of 90 against a target of 90 passes. The record is judged
        // by its own target, while the figure shown comes from the current missionData.
        Fill(GoalRows.Time, best is not null && best.targetTime >= best.totalTime, "BeatTime", " " + parTime);
        Fill(
            GoalRows.Score,
            best is not null && best.totalScore >= best.targetScore,
            "BeatScore",
            $" {missionData.targetScore}"
        );

        void Fill(string row, bool done, string goal, string figure) =>
            GoalRows.Show(
                progress.Child(row),
                done,
                done
                    ? Language_Changer_Manager.Translate(goal + "SuccesText")
                    : Language_Changer_Manager.Translate(goal + "Text") + figure
            );
    }

    public IEnumerator<Wait> GamePanelSequence()
    {
        gamePanelSequenceInProgress = true;
        CursorManager.SetCursor(false);
        Data.pausingAllowed = false;
        // Both names start equal, so UpdateWeapon does not bounce the box for a weapon that the
        // hero held all along.
        currentWeapon = oldWeapon = Hero.currentWeapon.ToString();
        Scripts.audioManager.StopAllMusic();
        if (GameData.skipGetReady || !InMission)
        {
            PlayGameMusic();
            HandOver(startsMission: GameData.skipGetReady || GameData.ModeNumber == 1);
            yield break;
        }

        GunDemoTextObj.Active = weapon_selection.IsDemoActivated;
        Play("GetReadyJingle");
        yield return Wait.Seconds(1f);

        SetActive(true, mission, progress);
        XTweener.RestartAllIn(mission);
        mission.Child("Header").Require<Label>().ShowText($"Mission{GameData.mission}HeaderText");
        mission.Child("Description").Require<Label>().ShowText($"Mission{GameData.mission}DescriptionText");
        CheckProgress(progress);
        yield return Wait.Seconds(3.5f);

        SetActive(false, mission, progress);
        yield return Wait.Seconds(0.5f);

        Play("Unlocked");
        getReady.Active = true;
        yield return Wait.Seconds(2f);

        Play("Warning");
        getReady.Active = false;
        go.Active = true;
        PlayGameMusic();
        // The mission starts three seconds before the widgets come, so the HandOver below must not
        // start it again.
        MissionManager.StartMission();
        // The mission runs from here, so the player must be able to pause it.
        pauseButton.Active = true;
        yield return Wait.Seconds(3f);

        HandOver(startsMission: false);
    }

    static void PlayGameMusic() => Scripts.audioManager.PlayMusic("GameMusic", 1f, -1);

    void CutIntroShort()
    {
        intro?.Stop();
        // Cut before its "go", the intro would otherwise leave a mission that never starts.
        bool beforeGo = !go.Active;
        // "go" is switched on in the same step as StartMission, with no wait between, so its state
        // tells whether the mission and its music have begun.
        if (beforeGo)
            PlayGameMusic();
        HandOver(startsMission: beforeGo);
    }

    void HandOver(bool startsMission)
    {
        SetActive(false, mission, progress, getReady, go, GunDemoTextObj);
        GamePanelObjectsSetActive(true);
        WeaponButtons.OnAccordingly();
        if (startsMission)
            MissionManager.StartMission();
        gamePanelSequenceInProgress = false;
        ShowCityTutorial();
    }
}
