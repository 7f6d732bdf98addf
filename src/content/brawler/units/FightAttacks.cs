namespace Thornwake.Content;

/// <summary>The attack records, as the data texts give them.</summary>
public static class FightAttacks
{
    public const string Table = "FightAttacks";

    /// <summary>A new record each time, since the rules write into it.</summary>
    public static DamageObject Load(string trigger) =>
        Data.Fill(new DamageObject(0, null) { animTrigger = trigger }, Table, trigger);
}
