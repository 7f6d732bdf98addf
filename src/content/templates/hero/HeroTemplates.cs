/*
 * Registers a template for each of the hero's looks, all put together by Build from the same
 * parts. Build adds the figure, the holstered guns, the wall crawl, the web line and the punch,
 * and the number of the character reaches only the figure. The crawl, the web and the swing camera
 * are created here but start switched off, to be turned on in play. AddCord is public, so that
 * other code can make the same line.
 */
namespace Thornwake.Content;

/// <summary>The hero of the city in each of his characters, with his line, his guns and his punch.</summary>
sealed class HeroTemplates : IContentPack
{
    /// <summary>
    /// Character 0 has this path as it stands, and the others add their number to it, so character
    /// 2 ends in 2.
    /// </summary>
    const string Path = "Prefabs/Quorrel/" + Quorrel.ObjectName;

    static readonly Material Cord = new()
    {
        Name = "Cord",
        Lit = false,
        TwoSided = true,
    };

    static readonly ParticleStyle Wind = new()
    {
        Material = EffectLooks.Glow,
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.07f,
        Looping = true,
        Attached = true,
        PerSecond = 150,
        Area = new(16, 10, 1),
        Spread = 0,
        Speed = (40, 55),
        Life = 0.25f,
        Size = (0.04f, 0.07f),
        ColourOverLife = new(Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0.5f)),
    };

    public void Register(AssetCatalog catalog)
    {
        for (int i = 0; i < HeroLooks.All.Count; i++)
        {
            // A lambda captures the loop variable itself, not its value. Without this copy,
            // templates built after the loop would all see i at its final value, which is no
            // character.
            int character = i;
            catalog.AddTemplate(character == 0 ? Path : $"{Path}{character}", root => Build(root, character));
        }
    }

    static void Build(SceneObject root, int character)
    {
        root.Tag = "Player";
        // The figure comes before the web line, since AddWebLine searches below the root for the
        // bone of the left hand.
        HeroFigures.AddTo(root, character);
        root.Add<PlayerWeapon>(holsters => holsters.PlayerShoulderWeapons = GunTemplates.AddHolstered(root));
        root.Add<CarSittingController>();
        AddCrawl(root);
        AddWebLine(root);
        root.Add<PlayerExtraPower>(punch =>
        {
            (punch.DustEffectLand, punch.Cracks) = (PunchEffects.Dust, PunchEffects.Cracks);
            punch.ParticalsToSpawn = PunchEffects.Shock;
            punch.CrackSpawnPos = root.AddChild("CrackSpawnPos", new(0.12f, 0.04f, 0.5f));
        });
    }

    static void AddCrawl(SceneObject root) =>
        root.Add<WallMoving>(crawl =>
        {
            // The crawl and its box both start disabled, so that the box does not collide while he
            // is on foot.
            crawl.Enabled = false;
            // The clip lays him on his own floor, which then has to be the wall.
            crawl.distGround = -0.9f;
            crawl.viewpoint = root.AddChild("CrawlView", new(0, 0.6f, 0));
            crawl.boxCollider = root.Add<BoxCollider>(box =>
                (box.Centre, box.Size, box.Enabled) = (new(0, 0.4f, 0), new(0.5f, 0.7f, 1.6f), false)
            );
        });

    static void AddWebLine(SceneObject root) =>
        root.Add<WebHandler>(web =>
        {
            web.PointForLineRenderer = root.FindBelow($"{HeroFigures.BonePrefix} {Sockets.LeftHand}")!;
            web.Hook = web.PointForLineRenderer.AddChild("Hook");
            web.MyWeb = root.AddChild("Web");
            web.MyWeb.Active = false;
            web._LineRendere = AddCord(web.MyWeb);
            // The streaks start 9 ahead and fly back at 40 to 55 for a quarter of a second. They
            // cover 10 to 13.75 units, so they pass him before they die.
            web.MyWeb.AddParticles("Wind", Wind, Vector3.Back).LocalPosition = new(0, 2, 9);

            // It carries the main camera's tag from the start, but stays inactive so that it does
            // not compete with the ordinary one.
            var camera = web.MySecondCamera = root.AddChild("SwingCamera");
            (camera.Active, camera.Tag) = (false, Camera.MainTag);
            CameraTemplates.Graded(camera);
            camera.Require<Camera>().NearClip = 0.15f;
            camera.Add<SwingCamera>(view =>
                (view.web, view.offset, view.extraFieldOfView, view.roll) = (web, new(-2.3f, 0, 0.7f), 16, 5)
            );
        });

    /// <summary>The line that he swings on.</summary>
    public static Line AddCord(SceneObject owner) =>
        owner.Add<Line>(line =>
        {
            (line.Material, line.StartWidth, line.EndWidth) = (Cord, 0.04f, 0.2f);
            line.Colours = new(Palette.Amber, Colour.Hex(0xFFE2A0));
        });
}
