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
            GameLayers.Default => "RicochetConcrete",
            _ => null,
        };
        if (impact is not null)
            ImpactManager.AddImpact(impact, aHitData);
    }
}
