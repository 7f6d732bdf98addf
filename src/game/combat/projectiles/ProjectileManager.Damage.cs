namespace Thornwake.Game;

public static partial class ProjectileManager
{
    const string Ricochet = "RicochetConcrete";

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
            GameLayers.Buildings or GameLayers.Destructibles => HitDestructible(aProjectileData, aHitData) ?? Ricochet,
            GameLayers.Default => Ricochet,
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

    // The upper tiers of a building are its children.
    static string? HitDestructible(ProjectileData shot, HitData hit)
    {
        var struck = hit.gameObject!.GetInParents<Destructible>();
        struck?.Damage(shot, hit);
        return struck?.destructibleData.impact;
    }

    static string? HitVehicle(ProjectileData shot, HitData hit)
    {
        if (hit.gameObject!.GetInParents<Vehicle>() is not { } vehicle)
            return null;
        vehicle.Damage(shot, hit);
        return vehicle.vehicleData.impact;
    }
}
