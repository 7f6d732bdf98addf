namespace Thornwake.Content;

/// <summary>Every gun as it is held, and the hero's as they are holstered.</summary>
public sealed class GunTemplates : IContentPack
{
    /// <summary>In the order of the panel's weapon buttons.</summary>
    static readonly (string Prefab, string Model, string Holstered, string Holster)[] HeroGuns =
    [
        (nameof(Magnum), "Pistol", nameof(DesertEagle), Sockets.Thigh),
        (nameof(Remington), "Shotgun", nameof(Remington), Sockets.BackLeft),
        (nameof(AK47), "Rifle", nameof(AK47), Sockets.BackRight),
        (nameof(Rpg), "Launcher", nameof(Rpg), Sockets.BackMiddle),
    ];

    static readonly Material Metal = new() { Name = "Gun", Rim = 0.4f };

    public void Register(AssetCatalog catalog)
    {
        foreach (var gun in HeroGuns)
            catalog.AddTemplate($"Prefabs/Weapons/{gun.Prefab}_Prefab", root => Held(root, gun.Prefab, gun.Model));
        foreach (string name in EnemyGunModels.Names)
            catalog.AddTemplate($"Prefabs/Weapons/{name}_Prefab", root => Held(root, name, name));
    }

    /// <summary>Hangs the hero's guns on his figure, hidden until he owns them.</summary>
    public static List<SceneObject?> AddHolstered(SceneObject hero) =>
        [
            .. HeroGuns.Select(gun =>
            {
                var model = hero.FindBelow($"{HeroFigures.BonePrefix} {gun.Holster}")!
                    .AddChild(gun.Holstered + "_Prefab");
                model.Active = false;
                Show(model, gun.Model);
                return model;
            }),
        ];

    static void Held(SceneObject root, string prefab, string model)
    {
        // Undoes the mount, so that the grip ends up square in the hand's socket.
        var mount = WeaponMount.Of(prefab);
        var body = root.AddChild("Gun");
        body.SetLocal(mount.Rotation.Inverted * -mount.Position, mount.Rotation.Inverted);
        var gun = Show(body, model);
        body.AddChild(prefab + "Fire1_Dummy", gun.Muzzle);
        body.AddChild(prefab + "Shell1_Dummy", gun.ShellPort);
    }

    static GunModel Show(SceneObject owner, string model)
    {
        var gun = Assets.Require<GunModel>("Guns/" + model);
        owner.Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material, renderer.DrawDistance) = (gun.Mesh, Metal, 90f)
        );
        return gun;
    }
}
