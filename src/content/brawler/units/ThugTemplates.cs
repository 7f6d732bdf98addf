/*
 * Registers one template for each entry of Thug.All and builds the enemy from it. Build adds the
 * body and model first, because the weapon hand is found among the figure's bones. The index in
 * Thug.All becomes the number in the path, so that list's order decides which enemy a number
 * names.
 */
using static Thornwake.Content.UnitKit;

namespace Thornwake.Content;

/// <summary>The enemies of the street fights.</summary>
public sealed class ThugTemplates : IContentPack
{
    /// <summary>The easiest first.</summary>
    public static Template[] All => [.. Thug.All.Select((_, kind) => Assets.Require<Template>(PathOf(kind)))];

    public void Register(AssetCatalog catalog)
    {
        foreach (var (kind, thug) in Thug.All.Index())
            catalog.Add(PathOf(kind), () => new Template(thug.Name, root => Build(root, thug)));
    }

    static string PathOf(int kind) => $"Prefabs/Brawler/Enemy{kind}";

    static void Build(SceneObject root, Thug thug)
    {
        (root.Tag, root.Layer) = ("Enemy", GameLayers.Enemy);
        // Heavy and damped, so that the player cannot shove one along in front of him.
        AddBody(root, thug.Look.Physique.Height, mass: 900).Drag = 1;
        var figure = FightFigures.Of(thug.Look);
        var model = AddModel(root, figure, yaw: 90);
        // The model is turned the opposite way to the player's, 90 against -90, so an enemy's
        // front lies to the right.
        model.Pos_For_Running_Kick = root.AddChild("PowerKick", Vector3.Right * 2);
        AddHealth(root, thug.Name, thug.Look);
        root.Add<EnemyAI>(enemy =>
        {
            // The row shared by the gang goes in first and the enemy's own second, so a value
            // given in both ends up as the enemy's own.
            Tuned(Tuned(enemy, "Thug"), thug.Name);

            enemy.AttackList = Attacks(thug.Name, nameof(enemy.AttackList));
            enemy.enemyName = thug.Name;
            enemy.HitText_Prefab = Assets.Require<Template>(FightHitText.Path);
            // Set before the knife is handed out, since that step reads it.
            enemy.weaponBone = RightHand(root, figure);
            // Armed already, he takes up nothing that lies about.
            if (thug.Knife)
                (enemy.PlayerWeapon, enemy.Is_Equip) = (FightWeapons.Arm(enemy.weaponBone, FightWeapons.Knife), true);
        });
        if (thug.LeavesFood)
            root.Add<SpawnItemOnDestroy>().itemToSpawn = Assets.Require<Template>(FightProps.DropPath);
    }
}
