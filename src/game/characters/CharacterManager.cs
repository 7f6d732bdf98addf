/*
 * Spawns a character by type name. AddCharacter refuses when the holder is full, otherwise fills a
 * CharacterData from the type's row and builds the hero or hands an enemy type to AddGunman. Hero
 * and enemies hang under characterHolder, whose child count is checked against the limit and whose
 * children the enemy searches walk, so Initialize must run before any spawn.
 */
namespace Thornwake.Game;

/// <summary>Builds the city's characters from the "Characters" table, and keeps their number in bounds.</summary>
public static partial class CharacterManager
{
    public enum CONTROLLER
    {
        User,
        AI,
    }

    public static int maximumAllowedCharacters = 250;
    public static SceneObject characterHolder = null!;

    public static void Initialize()
    {
        characterHolder = GenericFunctionsScript.FindOrCreate("Characters");
        // Mobile lowers the default of 250. The limit counts whoever is already in the holder:
        // with 11, the twelfth character is refused.
        if (GameData.mobile)
            maximumAllowedCharacters = GameData.RunningMission < 6 ? 11 : 21;
    }

    public static bool AddCharacter(string aType, CONTROLLER aController, SceneObject aSpawnObject) =>
        AddCharacter(aType, aController, SpawnerManager.GetExistingSpawnData(null, aSpawnObject));

    /// <summary>False when the character was refused.</summary>
    public static bool AddCharacter(string aType, CONTROLLER aController, SpawnData aSpawnData)
    {
        if (characterHolder.Children.Count >= maximumAllowedCharacters)
            return false;
        var data = Data.Fill(new CharacterData(), "Characters", aType);
        switch (aType)
        {
            case nameof(Quorrel):
                AddHero(aController, data, aSpawnData);
                break;
            case "EnemySuit" or "EnemySwat" or "EnemyArmored" or "EnemySoldier":
                // False here means that the building of AI characters is switched off.
                return AddGunman<Enemy>(aType, aController, data, aSpawnData);
            case "EnemyZorbi" or "EnemyJuggernaut" or "EnemyBigBoss":
                return AddGunman<Boss>(aType, aController, data, aSpawnData);
        }
        return true;
    }

    static void AddHero(CONTROLLER controller, CharacterData data, SpawnData spawn)
    {
        data.godMode = GameData.godMode;
        data.autoAim = GameData.mobile;
        data.weapon = nameof(WeaponManager.WEAPONS.Magnum);

        string name = data.prefab + "_Prefab";
        // Choice 1 gives variant 0 and the plain prefab; choice 3 gives variant 2 and the prefab
        // name ending in 2.
        int variant = game_data.Instance.SeelctedCharacter - 1;
        var hero = Loader.LoadGameObject(variant < 1 ? $"Quorrel/{name}" : $"Quorrel/{name}{variant}")!;
        // Others know him by this name, whichever character was chosen.
        hero.Name = name;
        hero.Add<Quorrel>().Initialize(nameof(Quorrel), controller, data, spawn);
        hero.Parent = characterHolder;
    }
}
