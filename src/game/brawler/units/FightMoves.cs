namespace Thornwake.Game;

/// <summary>The triggers of the attacks that have rules of their own.</summary>
public static class FightMoves
{
    public const string SingleGrab = "GrabCombo";
    public const string Seize = "GRABCOMBOGRAB";
    public const string HeldHit1 = "GRABCOMBOHIT1";
    public const string HeldHit2 = "GRABCOMBOHIT2";
    public const string Throw = "GRABCOMBOHIT3KNOCK";
    public const string MagicKick = "MAGICKICK";

    /// <summary>Whether the attack leaves its victim in the fighter's grip.</summary>
    public static bool Holds(DamageObject? attack) =>
        attack?.animTrigger is SingleGrab or Seize or HeldHit1 or HeldHit2;

    public static string RandomFlinch() => Rng.Shared.Range(0, 2) == 0 ? "Hit1" : "Hit2";
}
