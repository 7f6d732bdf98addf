namespace Thornwake.Game;

public static partial class CharacterManager
{
    /// <summary>How far below the eye an enemy's feet may be for the aim to find him.</summary>
    const float AutoAimDrop = 2f;

    /// <summary>Leaves the hero and the bosses as they are.</summary>
    public static void AllowInputEnemies(bool aState)
    {
        foreach (var character in characterHolder.Children)
            LiveEnemy(character)?.AllowInput(aState);
    }

    /// <summary>The nearest enemy within an angle of where the object looks. The range is a plain distance.</summary>
    public static Enemy? AutoAimEnemy(SceneObject anObject, float aMaxSqrMagnitude, float aMaxAngle)
    {
        Enemy? nearest = null;
        float least = aMaxSqrMagnitude * aMaxSqrMagnitude;
        foreach (var character in characterHolder.Children)
        {
            var way = character.Position - anObject.Position;
            if (
                LiveEnemy(character) is { } enemy
                && way.LengthSquared() <= least
                && way.AngleTo(anObject.Forward) <= aMaxAngle
                && anObject.PointToLocal(character.Position).Y is >= -AutoAimDrop and < 0f
            )
                (nearest, least) = (enemy, way.LengthSquared());
        }
        return nearest;
    }

    static Enemy? LiveEnemy(SceneObject character) =>
        character.Active && character.Get<Enemy>() is { characterData.playerDead: false } enemy ? enemy : null;

    static bool AddGunman<T>(string type, CONTROLLER controller, CharacterData data, SpawnData spawn)
        where T : Gunman, new()
    {
        if (!GameData.buildAI)
            return false;
        var gunman = Loader.LoadGameObject($"Enemies/{data.prefab}_Prefab", characterHolder)!;
        gunman.Add<T>().Initialize(type, controller, data, spawn);
        Scripts.map.CreateMapIcon(gunman, type);
        return true;
    }
}
