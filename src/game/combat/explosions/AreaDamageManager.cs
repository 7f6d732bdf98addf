/*
 * Starts blasts and settles what they hurt. AddAreaDamage turns a table row into a new AreaDamage
 * component, which later calls the AreaDamage method here for each object it reaches. Initialize
 * must run first, since it makes the holder that new blasts are placed under.
 */
namespace Thornwake.Game;

public static class AreaDamageManager
{
    public static int areaDamageCounter;
    public static SceneObject areaDamageHolder = null!;

    /// <summary>Shows each blast as a sphere.</summary>
    public static bool areaDamageDebug;

    public static void Initialize() => areaDamageHolder = OneShotEffects.Holder();

    public static void AddAreaDamage(string aSet, Vector3 aPosition, SceneObject? aSender = null, bool byEnemy = false)
    {
        var area = Data.Fill(new AreaDamageData(), "AreaDamage", aSet);
        area.position = aPosition;
        // The source values keep what the row gave, because damage and lifeTime are overwritten
        // each frame and the fade is measured against the first figures.
        area.sourceDamage = area.damage;
        area.radius = area.start;
        area.size = area.end - area.start;
        area.sourceLifeTime = area.lifeTime;
        new SceneObject($"AreaDamage{++areaDamageCounter}", areaDamageHolder)
            .Add<AreaDamage>()
            .Initialize(area, aSender, byEnemy);
    }

    /// <summary>Hands a blast's damage to one thing in its reach, by its layer.</summary>
    public static void AreaDamage(ProjectileData aProjectileData, HitData aHitData)
    {
        var victim = aHitData.gameObject;
        // A vehicle is spared the blast it sent itself; a missing victim or any other layer
        // matches no case.
        switch (victim?.Layer)
        {
            case GameLayers.Quorrel or GameLayers.Enemies:
                victim.Get<Character>()?.Damage(aProjectileData, aHitData);
                break;
            case GameLayers.Buildings or GameLayers.Destructibles:
                victim.GetInParents<Destructible>()?.Damage(aProjectileData, aHitData);
                break;
            case GameLayers.Vehicles
                when victim.GetInParents<Vehicle>() is { } vehicle && vehicle.Owner != aProjectileData.sender:
                vehicle.Damage(aProjectileData, aHitData);
                break;
        }
    }
}
