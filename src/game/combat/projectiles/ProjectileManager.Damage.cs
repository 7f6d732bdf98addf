namespace Thornwake.Game;

public static partial class ProjectileManager
{
    /// <summary>Hands a direct hit to whatever was struck, by its layer, and shows the impact.</summary>
    public static void ProjectileDamage(ProjectileData aProjectileData, HitData aHitData)
    {
        if (!aHitData.gameObject.Exists())
            return;
        string? impact = aHitData.gameObject.Layer switch
        {
            GameLayers.Quorrel when aHitData.gameObject.Name != "Quorrel_Prefab" => null,
            GameLayers.Quorrel or GameLayers.Enemies => HitCharacter(aProjectileData, aHitData),
            GameLayers.Vehicles => HitVehicle(aProjectileData, aHitData),
            GameLayers.Default or GameLayers.Buildings or GameLayers.Destructibles => "RicochetConcrete",
            _ => null,
        };
        if (impact is not null)
            ImpactManager.AddImpact(impact, aHitData);
    }

    // Each route damages its kind of victim and gives the impact to show, if there was such a victim.
    static string? HitCharacter(ProjectileData shot, HitData hit)
    {
        if (hit.gameObject!.Get<Character>() is not { } character)
            return null;
        character.Damage(shot, hit);
        return GameData.mobile ? "EnemyHitLQ" : character.GetImpactType(shot.damage);
    }

    static string? HitVehicle(ProjectileData shot, HitData hit)
    {
        if (hit.gameObject!.GetInParents<Vehicle>() is not { } vehicle)
            return null;
        vehicle.Damage(shot, hit);
        return vehicle.vehicleData.impact;
    }
}
