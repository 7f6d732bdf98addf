/*
 * Counts progress towards medals in GameData.medalProgression against the goals in the "Medals"
 * table. UpdateMedal drives it: a medal already obtained is left alone, the subclass may handle
 * the change, otherwise the count grows, and reaching the goal calls MedalObtained and then shows
 * the notice. Progress and goal share a key such as "Medal3", so a counted medal needs an entry in
 * both.
 */
namespace Thornwake.Game;

/// <summary>Counters that grow towards a goal. A subclass may answer for a medal first; null leaves it to these rules.</summary>
public abstract class MedalsBaseManager
{
    const int NoValue = -999;

    public bool IsMedalObtained(int aMedal) => IsMedalObtainedSpecific(aMedal) ?? Progress(aMedal).i >= Goal(aMedal);

    public string GetMedalProgression(int aMedal) =>
        GetMedalProgressionSpecific(aMedal) ?? $"{Progress(aMedal).i}/{Goal(aMedal)}";

    /// <summary>
    /// The cast comes before the division, since 3 / 10 in whole numbers would give 0 instead of
    /// 0.3.
    /// </summary>
    public float GetMedalProgressionFloat(int aMedal) =>
        GetMedalProgressionFloatSpecific(aMedal) ?? (float)Progress(aMedal).i / Goal(aMedal);

    public void UpdateMedal(MedalsManager.Medal aMedal, int aValue) => UpdateMedal((int)aMedal, aValue);

    /// <summary>
    /// NoValue only fills the number's place: a string that the subclass leaves unhandled throws
    /// before anything is added to a count.
    /// </summary>
    public void UpdateMedal(int aMedal, string aString) => UpdateMedal(aMedal, NoValue, aString);

    public void UpdateMedal(int aMedal, int aValue, string? aString = null)
    {
        if (IsMedalObtained(aMedal))
            return;

        // Any answer but null, false included, means that the subclass has dealt with the update.
        if (UpdateMedalSpecific(aMedal, aValue, aString) is null)
        {
            if (aString is not null)
                throw new ArgumentException("UpdateMedal called with string value must be handled by child!");
            // Capped at the goal: 9 of 10 plus 3 ends at 10.
            Progress(aMedal).i = Math.Min(Progress(aMedal).i + aValue, Goal(aMedal));
        }

        if (IsMedalObtained(aMedal))
        {
            MedalObtained(aMedal);
            Announce(aMedal);
        }
    }

    public void CheatNearlyGetAllMedals()
    {
        foreach (var (name, progress) in GameData.medalProgression)
        {
            // One short of the goal, so a further update of 1 earns the medal; a goal of 50 gives
            // 49.
            if (progress.type == DicEntry.EntryType.INT)
                progress.i = Goal(name) - 1;
        }
        CheatNearlyGetAllMedalsSpecific();
    }

    protected static DicEntry Progress(int aMedal) => GameData.medalProgression["Medal" + aMedal];

    protected static int Goal(int aMedal) => Goal("Medal" + aMedal);

    protected virtual bool? IsMedalObtainedSpecific(int aMedal) => null;

    protected virtual string? GetMedalProgressionSpecific(int aMedal) => null;

    protected virtual float? GetMedalProgressionFloatSpecific(int aMedal) => null;

    protected virtual void CheatNearlyGetAllMedalsSpecific() { }

    protected abstract bool? UpdateMedalSpecific(int aMedal, int aValue, string? aString);

    protected virtual void MedalObtained(int aMedal) { }

    static int Goal(string name) => Data.Shared["Medals"][name]["Data"].i;

    static void Announce(int aMedal)
    {
        // Without an interface the award still stands, and only the notice is dropped.
        if (!Scripts.interfaceScript.Exists())
        {
            Log.Warning("[MedalsBaseManager] InterfaceScript not existent while awarding medal");
            return;
        }
        Log.Info("[MedalsBaseManager] Trying to notify InterfaceScript! Medal: " + aMedal);
        Scripts.interfaceScript.DisplayAchievement(aMedal);
    }
}
