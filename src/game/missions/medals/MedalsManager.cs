namespace Thornwake.Game;

public sealed class MedalsManager : MedalsBaseManager
{
    public enum Medal
    {
        FIRSTBLOOD = 1,
        MANDOWN,
        REDBARRELRAGE,
        THEPROFESSIONAL,
        TANKBUSTER,
        THEBUTCHER,
        DESTROYEROFWORLDS,
        POSTMAN,
        MISSIONMASTER,
        MONEYMAN,
    }

    protected override bool? UpdateMedalSpecific(int aMedal, int aValue, string? aString)
    {
        if (aMedal != (int)Medal.MONEYMAN)
            return null;
        // The value is the cash in hand, and the medal remembers the most that there has been.
        Progress(aMedal).i = Math.Min(Math.Max(Progress(aMedal).i, aValue), Goal(aMedal));
        return true;
    }
}
