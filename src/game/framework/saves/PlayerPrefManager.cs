/*
 * Seeds the progression settings through FirstRun.Set, which leaves existing keys alone. SetPrefs
 * runs whenever the component is enabled, and StartUpCode.StartWithoutScenes calls it without a
 * component, so it must stay harmless to repeat.
 */
namespace Thornwake.Game;

/// <summary>The stored settings that track progression, and their values at a first launch.</summary>
public sealed class PlayerPrefManager : Component
{
    /// <summary>
    /// The constant's name is itself the stored key, so renaming one would cut players off from the
    /// value they have stored.
    /// </summary>
    public const string MISSIONS_PREF = nameof(MISSIONS_PREF);
    public const string COINS_PREF = nameof(COINS_PREF);
    public const string TUT_PREF = nameof(TUT_PREF);
    public const string GUNDEMO = nameof(GUNDEMO);
    public const string DEMOAVAILED = nameof(DEMOAVAILED);
    public const string SHOOTINGLEVEL = nameof(SHOOTINGLEVEL);
    public const string FIGHTINGLEVEL = nameof(FIGHTINGLEVEL);
    public const string GENERICLEVELUNLOCK = nameof(GENERICLEVELUNLOCK);
    public const string TUTORIALCITY = nameof(TUTORIALCITY);
    public const string ADDCOUNTERCUSTOM = nameof(ADDCOUNTERCUSTOM);

    protected override void OnEnable() => SetPrefs();

    public static void SetPrefs()
    {
        // A changed default reaches only players who lack the key.
        FirstRun.Set(MISSIONS_PREF, 50);
        FirstRun.Set(TUT_PREF, 1);
        FirstRun.Set(GUNDEMO, 0);
        FirstRun.Set(DEMOAVAILED, 0);
        FirstRun.Set(SHOOTINGLEVEL, 1);
        FirstRun.Set(FIGHTINGLEVEL, 1);
        FirstRun.Set(GENERICLEVELUNLOCK, 1);
        FirstRun.Set(TUTORIALCITY, 0);
        FirstRun.Set(ADDCOUNTERCUSTOM, 1);
        FirstRun.Set("Character1", 1);
        FirstRun.Set("ActiveCharacter", 1);
    }
}
