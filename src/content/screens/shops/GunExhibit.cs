/*
 * Stands a model of each gun in the showroom and keeps the scene objects that must be active for
 * it to be seen. AddAll builds the exhibits once, and the upgrade and workshop screens then call
 * AddPage on the guns that are sold. Those pages hand the same Scene to ShownWith, so both screens
 * use one stand and one camera per gun.
 */
namespace Thornwake.Content;

/// <summary>A gun as the shops present it, and what has to be active for it to be seen on its stand.</summary>
sealed record GunExhibit(WeaponManager.WEAPONS Gun, Sprite Icon, SceneObject[] Scene)
{
    /// <summary>
    /// Order counts: UpgradeScreen uses the position as the row's index and to place the row down
    /// the panel.
    /// </summary>
    public static readonly (string Stat, string Key, Sprite Icon)[] Figures =
    [
        ("ammo", "AmmoText", GearIcons.Rounds),
        ("accuracy", "AccuracyText", Icons.Target),
        ("rof", "RateOfFireText", Icons.Bolt),
    ];

    static readonly Material Polished = new()
    {
        Name = "PolishedGun",
        Rim = 0.6f,
        Emission = Colour.Hex(0x101216),
    };

    public int Number => (int)Gun;
    public string NameKey => $"PickUp{Gun}HeaderText";
    /// <summary>
    /// The lookup at Number - 1 needs gun numbers that start from 1, with a showroom colour for
    /// each.
    /// </summary>
    public Colour Colour => Maths.Lerp(ShowroomModels.Colours[Number - 1], Colour.White, 0.25f);

    /// <summary>The pistol is the player's from the start, and ignores upgrades.</summary>
    public bool IsSold => Gun != WeaponManager.WEAPONS.Magnum;

    public static GunExhibit[] AddAll(Showroom showroom) =>
        [
            Add(showroom, WeaponManager.WEAPONS.Magnum, "Pistol", GearIcons.Pistol, length: 1.35f),
            Add(showroom, WeaponManager.WEAPONS.Remington, "Shotgun", GearIcons.Shotgun, length: 2.1f),
            Add(showroom, WeaponManager.WEAPONS.AK47, "Rifle", GearIcons.Rifle, length: 2.1f),
            Add(showroom, WeaponManager.WEAPONS.Rpg, "Launcher", GearIcons.Launcher, length: 2.2f),
        ];

    /// <summary>A hidden page that brings the gun into view.</summary>
    public SceneObject AddPage(SceneObject screen) =>
        screen.AddArea($"{Gun}Page").Hidden().With<ShownWith>(stage => stage.Objects = Scene);

    static GunExhibit Add(Showroom showroom, WeaponManager.WEAPONS gun, string model, Sprite icon, float length)
    {
        var mesh = Assets.Require<GunModel>("Guns/" + model).Mesh;
        // Fits the mesh to the wanted length along Z: a mesh 4.2 deep shown at 2.1 gets a scale of
        // 0.5.
        float scale = length / mesh.Bounds.Size.Z;
        var stand = showroom.AddOnStand($"{gun}Exhibit", (int)gun).Hidden();
        var tilt = stand
            .AddChild("Turntable", new(0, 1.35f, 0))
            .With<Turntable>(table => table.Front = 115)
            .AddChild("Tilt");
        tilt.LocalEuler = new(-14, 0, 0);
        // Puts the middle of the mesh on the tilt's origin, so the gun turns about its middle. The
        // centre is scaled because the bounds are those of the unscaled mesh.
        var body = tilt.AddChild("Gun", -mesh.Bounds.Centre * scale);
        body.LocalScale = new(scale);
        body.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (mesh, Polished));
        var camera = Showroom.AddCamera(showroom.AddViewpoint($"{gun}View", (int)gun), "GunCam");
        return new(gun, icon, [showroom.Deck, stand, camera]);
    }
}
