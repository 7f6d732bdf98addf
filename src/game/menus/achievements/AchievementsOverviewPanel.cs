/*
 * Rebuilds the list whenever the panel is enabled, as a timed sequence in two passes. The first
 * clears the old cards and adds one per beat; the second finds them again by name and sets their
 * icons. The name given in AddEntry therefore has to match the one Build looks up.
 */
namespace Thornwake.Game;

/// <summary>Lists the medals one by one, and then hands out the icons of those that are earned.</summary>
public sealed class AchievementsOverviewPanel : Component
{
    const float Beat = 0.1f;
    const int Rows = 5;

    /// <summary>
    /// Both passes count from 1 up to this number, so it is also the highest medal number asked
    /// for.
    /// </summary>
    static readonly int Medals = Enum.GetValues<MedalsManager.Medal>().Length;

    /// <summary>Has the children "Header", "Description", "Progress", "Icon" and "Bar/BarFill".</summary>
    public Template entryTemplate = null!;
    public SceneObject achievementsOverview = null!;

    public void ReBuildAchievements()
    {
        // A build still running would otherwise go on adding cards among those of the new one.
        StopSequences();
        Run(Build());
    }

    protected override void OnEnable() => ReBuildAchievements();

    IEnumerator<Wait> Build()
    {
        // The loop ends only because DestroyNow takes the child out of the list at once.
        while (achievementsOverview.Children.Count > 0)
            achievementsOverview.Children[0].DestroyNow();
        for (int medal = 1; medal <= Medals; medal++)
        {
            AddEntry(medal);
            Scripts.audioManager.PlaySFX("Interface/Toggle");
            yield return Wait.Seconds(Beat);
        }
        for (int medal = 1; medal <= Medals; medal++)
        {
            yield return Wait.Seconds(Beat);
            bool earned = Scripts.medalsManager.IsMedalObtained(medal);
            AchievementEntry.ShowIcon(achievementsOverview.Child(AchievementEntry.NameOf(medal)), medal, earned);
            if (earned)
                Scripts.audioManager.PlaySFX("Interface/Achievement");
        }
    }

    void AddEntry(int medal)
    {
        // Fills a column of five before the next: medal 5 gives column 0, row 4, at (-190, -170);
        // medal 7 gives column 1, row 1, at (190, 70).
        var (column, row) = Math.DivRem(medal - 1, Rows);
        var entry = entryTemplate.Spawn(achievementsOverview, card =>
            card.Require<Widget>().Offset = new(column == 0 ? -190 : 190, 150 - 80 * row)
        );
        entry.Name = AchievementEntry.NameOf(medal);
        AchievementEntry.Describe(entry, medal);
        string progress = Language_Changer_Manager.Translate("AchievementProgressText");
        entry
            .Child("Progress")
            .Require<Label>()
            .ShowTerm($"{progress}: {Scripts.medalsManager.GetMedalProgression(medal)}");
        entry.Child("Bar/BarFill").Require<Picture>().Fill = Scripts.medalsManager.GetMedalProgressionFloat(medal);
    }
}
