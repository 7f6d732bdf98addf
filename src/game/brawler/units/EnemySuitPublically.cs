/*
 * Renames the bones assigned to it when enabled, by the character type in _Type. An enemy gets one
 * hand named; the player gets both hands and the spine. If RunedOnce is already set, nothing is
 * done.
 */
namespace Thornwake.Game;

/// <summary>Gives a model's bones the names by which weapons and characters look for them.</summary>
public sealed class EnemySuitPublically : Component
{
    public enum CharacterType
    {
        EnemySuit_Prefab,
        EnemyZorbi,
        EnemySwat_Prefab,
        EnemyArmored,
        EnemyBigBoss,
        Player,
        EnemyJuggernaut,
    }

    public bool RunedOnce;
    public CharacterType _Type;
    public SceneObject? RightHand;
    public SceneObject? LeftHand;
    public SceneObject? PlayerSpineObj;
    /// <summary>
    /// Bones are looked up by these names, so a change to one must be made in the lookups as well.
    /// </summary>
    public string RightHandName_EnemySuit = "EnemySuit R Hand";
    public string RightHandName_EnemySwat = "EnemySwat R Hand";
    public string RightHandName_EnemyArmour = "EnemyArmored R Hand";
    public string LefttHandName_EnemyBigBoss = "EnemyBigBoss L Hand";
    public string RightHandName_EnemyZorbi = "EnemyZorbi R Hand";
    public string LefttHandName_EnemyJuggernaut = "EnemyJuggernaut L Hand";
    public string PlayerRightHand = "Quorrel R Hand";
    public string PlayerLeftHand = "Quorrel L Hand";
    public string PlayerSpine = "Quorrel Spine1";

    protected override void OnEnable()
    {
        if (RunedOnce)
            return;
        // Picks the hand and its name together: EnemyZorbi gives the right hand "EnemyZorbi R
        // Hand", while EnemyBigBoss and EnemyJuggernaut use the left. Player, and a value not
        // listed, falls to the last case.
        var (bone, name) = _Type switch
        {
            CharacterType.EnemySuit_Prefab => (RightHand, RightHandName_EnemySuit),
            CharacterType.EnemyZorbi => (RightHand, RightHandName_EnemyZorbi),
            CharacterType.EnemySwat_Prefab => (RightHand, RightHandName_EnemySwat),
            CharacterType.EnemyArmored => (RightHand, RightHandName_EnemyArmour),
            CharacterType.EnemyBigBoss => (LeftHand, LefttHandName_EnemyBigBoss),
            CharacterType.EnemyJuggernaut => (LeftHand, LefttHandName_EnemyJuggernaut),
            _ => (RightHand, PlayerRightHand),
        };
        // A bone left unassigned is skipped without an error.
        bone?.Name = name;
        if (_Type != CharacterType.Player)
            return;
        LeftHand?.Name = PlayerLeftHand;
        PlayerSpineObj?.Name = PlayerSpine;
        // Only the player gets this far, and only a stored value of exactly 1 removes the box
        // collider from his object.
        if (StoredSettings.GetInt(PlayerPrefManager.TUT_PREF) == 1)
            Owner.Get<BoxCollider>()?.Destroy();
    }
}
