/*
 * Runs the victory screen as one sequence: heading, comment, bonus, score, time, goals, cash and
 * then the closing buttons. OnFirstFrame starts it after silencing other audio. A won fight takes
 * the same path but changes the heading, uses its own time and skips CheckProgressSequence. The
 * bonus and any new high score go into GameData along the way, and saving comes last.
 */
namespace Thornwake.Game;

/// <summary>Celebrates a won mission or fight piece by piece, pays a bonus, and saves.</summary>
public sealed class ResultsPanel : Component
{
    /// <summary>The cash of a win, drawn from this range.</summary>
    public const int LeastBonus = 50,
        BonusBelow = 100;

    public SceneObject? AudioPlayerBeat;
    public SceneObject TutorialPanel = null!;
    public Label CashText = null!;
    public IngameGui InGameGuiScript = null!;
    public SceneObject filter = null!;
    public SceneObject header = null!;
    public SceneObject comment = null!;
    public SceneObject score = null!;
    public SceneObject newHighscore = null!;
    public SceneObject time = null!;
    public SceneObject progress = null!;
    public SceneObject cash = null!;
    public SceneObject quitButton = null!;
    public SceneObject continueButton = null!;
    public SceneObject endGameButton = null!;

    public const string FightHeader = "ResultsFightHeaderText";

    /// <summary>Set by a won fight, which has no mission goals to report: how long it took.</summary>
    public float? fightSeconds;

    static MissionData Mission => MissionManager.missionData;

    /// <summary>
    /// Shows the whole balance as it is now, so the sequence calls it after the bonus has been
    /// added.
    /// </summary>
    public void UpdateCash()
    {
        Show(cash, "CashValue", GenericFunctionsScript.Money(GameData.cash));
        Play("Buy");
    }

    public IEnumerator<Wait> ResultsPanelSequence()
    {
        filter.Active = header.Active = true;
        if (fightSeconds is not null)
            header.Require<Langauge_Changer_UI_Text>().ShowKey(FightHeader);
        Play("VictoryJingle");
        // The sound service applies the music setting, as it does to every tune.
        Scripts.audioManager.PlayMusic("Results", 1f, -1);

        comment.Active = true;
        comment.Require<Label>().ShowText($"ResultsComment{Rng.Shared.Range(1, 6)}Text");
        Play("Achievement");

        int bonus = Rng.Shared.Range(LeastBonus, BonusBelow);
        // The balance grows at once, but its tile is filled only by UpdateCash near the end. With
        // 200 in hand and a bonus of 70, CashText shows the 70 alone and the tile later shows 270.
        GameData.cash += bonus;
        InGameGuiScript.LevelCoins = bonus;
        CashText.ShowNumber(bonus, "+$");

        // A mission that scored nothing is given a random score, which is stored in the mission
        // data as well as shown.
        if (Mission.score == 0)
            Mission.score = Rng.Shared.Range(50, 100);
        Show(score, "ScoreValue", $"{Mission.score}");
        Play("ScoreLarge");
        // The record is compared with the total score, not with the score on the tile above.
        // Equalling it is not a new record.
        if (Mission.totalScore > GameData.highscore)
        {
            GameData.highscore = Mission.totalScore;
            yield return Wait.Frame;
            newHighscore.Active = true;
            Play("HighScore");
        }

        // A fight is timed in seconds, a mission in milliseconds.
        Show(
            time,
            "Value",
            fightSeconds is { } seconds
                ? GenericFunctionsScript.ConvertTimeToStringMSS(seconds)
                : GenericFunctionsScript.ConvertTimeToStringMSS(Mission.time)
        );
        yield return Wait.Frame;
        // Waits for the goals to finish, so the cash tile and the buttons do not appear among
        // them.
        if (fightSeconds is null)
            yield return Wait.For(Run(CheckProgressSequence()));
        UpdateCash();
        yield return Wait.Frame;

        // After the mission at which the game loops, the end button takes the place of both quit
        // and continue, and the selection follows whichever is shown.
        bool last = Mission.mission == GameData.loopMissionsAt;
        endGameButton.Active = last;
        quitButton.Active = continueButton.Active = !last;
        Scripts.interfaceScript.SetSelectedGameObject(last ? endGameButton : continueButton);
        UserData.Save();
    }

    /// <summary>
    /// Reports the score, time and package goals in that order. Reaching a target exactly counts as
    /// met, for the score as for the time.
    /// </summary>
    public IEnumerator<Wait> CheckProgressSequence()
    {
        progress.Active = true;
        // The rows are hidden first, so that each can appear in its turn.
        foreach (var row in progress.Children)
            row.Active = false;
        yield return Wait.Seconds(1f);

        (string Row, string Text, bool Met)[] goals =
        [
            (GoalRows.Score, "BeatScore", Mission.totalScore >= Mission.targetScore),
            (GoalRows.Time, "BeatTime", Mission.targetTime >= Mission.totalTime),
            (GoalRows.Package, "FindPackage", Mission.hiddenPackage),
        ];
        foreach (var (row, text, met) in goals)
        {
            // Only a met goal is preceded by a pause. With all three met the sequence lasts 1 + 3
            // × 0.5 = 2.5 seconds, with none met 1 second.
            if (met)
                yield return Wait.Seconds(0.5f);
            GoalRows.Show(
                progress.Child(row),
                met,
                Language_Changer_Manager.Translate(text + (met ? "SuccesText" : "FailureText"))
            );
            // The sound accompanies each row except a missed time.
            if (met || row != GoalRows.Time)
                Play("Trophy");
        }
    }

    protected override void OnEnable()
    {
        TutorialPanel.Active = false;
        AudioPlayerBeat?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Has to precede the sequence, or it would cut off the jingle and the music that the
        // sequence starts.
        Scripts.audioManager.StopAllAudio();
        if (GameData.RunningMission > 2)
            InGameGuiScript.oprn_rate_check();
        Run(ResultsPanelSequence());
    }

    static void Play(string sound) => Scripts.audioManager.PlaySFX("Interface/" + sound);

    static void Show(SceneObject tile, string label, string text)
    {
        tile.Active = true;
        tile.Child(label).Require<Label>().Text = text;
    }
}
