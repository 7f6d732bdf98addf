using static Thornwake.Content.FightAreas;

namespace Thornwake.Content;

/// <summary>
/// The street fights that are scenes of their own: one long street seen side on, which the fighter walks along from
/// its right-hand end, and the waves that stand ready in areas along it. Four stretches of floor and fronts leapfrog
/// ahead of him, so that any length of street takes the same few meshes. The fight's services come from the
/// resources that <see cref="LevelInit"/> makes when the scene lacks them.
/// </summary>
sealed class StreetFightScene : IContentPack
{
    const float Stretch = 24;
    const int Stretches = 4;

    /// <summary>From where he comes in to the wall behind him.</summary>
    const float Behind = 3;

    /// <summary>Beyond the edge of its area, just out of view, where a wave stands ready.</summary>
    const float WaveBeyond = 7;

    /// <summary>The first wave stands this far ahead of him.</summary>
    const float FirstWave = 6;

    /// <summary>The first weapon lies this far ahead of him, short of the first wave.</summary>
    const float WeaponFirst = 3;

    public void Register(AssetCatalog catalog)
    {
        foreach (var design in StreetFightDesign.All)
        {
            catalog.AddScene(design.Scene, () => Build(design));
            catalog.Add(GroundPath(design), () => GroundOf(design.Street, Stretch));
            catalog.Add(FrontsPath(design), () => BackdropOf(design.Street, Stretch));
        }
        catalog.Add("AudioPlayer", () => new Template("AudioPlayer", root => FightStage.AddAudio(root)));
        catalog.Add("InputManager", () => new Template("InputManager", root => root.Add<InputManager>()));
        catalog.Add("GameCamera", () => new Template("GameCamera", root => FightStage.AddCamera(root)));
        catalog.Add("UI", () => new Template("UI", StreetFightScreens.Build));
    }

    static string GroundPath(StreetFightDesign design) => $"Meshes/StreetFights/{design.Scene}Ground";

    static string FrontsPath(StreetFightDesign design) => $"Meshes/StreetFights/{design.Scene}Fronts";

    static void Build(StreetFightDesign design)
    {
        new SceneObject("SunLight") { Euler = CityScene.SunAngles }.Add<Light>();
        new SceneObject("Skybox_Prefab").Add<SkyDome>();
        new SceneObject("LevelInit").Add<LevelInit>(init =>
        {
            (init.createAudioPlayer, init.createInputManager, init.createUI, init.createGameCamera) = (
                true,
                true,
                true,
                true
            );
            init.showMenuAtStart = FightScreens.Hud;
        });
        var street = AddStreet(design);
        new SceneObject("PlayerSpawnPoint") { Position = new(0, 0.05f, 0) }.Add<PlayerSpawnPoint>(spawn =>
            spawn.defaultPlayerPrefab = FighterTemplates.Players[0]
        );
        AddWaves(design);
        new SceneObject("StreetFightLevel").Add<StreetFightLevel>(level =>
            (level.ambientStyle, level.MinLeft, level.MaxRight) = (
                design.Ambient,
                street.Child("MinLeft"),
                street.Child("MaxRight")
            )
        );
    }

    static SceneObject AddStreet(StreetFightDesign design)
    {
        var (look, root) = (design.Street, new SceneObject("Street"));
        var props = Assets.Require<CityMaterials>(CityAssets.MaterialsPath).Props;
        float far = -design.Length;
        var (middle, length) = ((Behind + far) / 2, design.Length + Behind + 2 * Stretch);
        Enclose(root, middle, length, [(middle, length)]);
        AddEnd(root, "StartEnd", Behind + 0.4f, look);
        AddEnd(root, "FarEnd", far - 0.4f, look);
        root.AddChild("MinLeft", new(far + 0.5f, 0, 0));
        root.AddChild("MaxRight", new(Behind - 0.5f, 0, 0));
        // Where the flying kick has no room.
        var start = Solid(root, "START COLLIDER", new(0, 1, 0), new(1, 2, Depth * 2), trigger: true);
        (start.Tag, start.LocalPosition) = (FightTags.AreaEdge, new(Behind - 0.5f, 0, 0));
        AddStretches(root, design, props);

        // Along the back, out of the way of the fight; crates and meals between the waves.
        int at = 0;
        for (float x = Behind - 4; x > far + 2; x -= 7, at++)
        {
            var model = look.Dressing[at % look.Dressing.Length];
            Show(root.AddChild(model.Name, new(x, 0, -Depth - 0.9f)), model.Near, props);
        }
        for (int crate = 0; crate < design.Crates; crate++)
            FightProps.AddCrate(root, new(far * (crate + 0.6f) / design.Crates, 0, -Depth + 0.6f), props);
        for (int meal = 0; meal < design.Meals; meal++)
            Assets
                .Require<Template>(FightProps.HealthPath)
                .Spawn(new Vector3(far * (meal + 0.5f) / design.Meals, 0.4f, 1.2f), Quaternion.Identity, root);
        // One for each wave, stones and knives by turns, the first a few steps from where he comes in.
        for (int wave = 0; wave < design.Waves.Length; wave++)
            FightWeapons.Lay(
                root,
                wave % 2 == 0 ? FightWeapons.Stone : FightWeapons.Knife,
                new(-WeaponFirst - wave * design.Length / design.Waves.Length, 0, wave % 2 == 0 ? -0.5f : 0.5f)
            );
        return root;
    }

    /// <summary>
    /// Each stretch has a trigger at its middle that moves the stretch two behind it on past the two ahead, along the
    /// way he goes. The first two find theirs ahead already, and leave them.
    /// </summary>
    static void AddStretches(SceneObject root, StreetFightDesign design, Material props)
    {
        var (ground, fronts) = (Assets.Require<Mesh>(GroundPath(design)), Assets.Require<Mesh>(FrontsPath(design)));
        var stretches = Enumerable
            .Range(0, Stretches)
            .Select(k => root.AddChild("Stretch", new(Behind + 6 - Stretch / 2 - k * Stretch, 0, 0)))
            .ToArray();
        foreach (var (k, stretch) in stretches.Index())
        {
            Show(stretch.AddChild("Ground"), ground, props).CastsShadow = false;
            // Seen side on, their shadows would only lie across the street in blocks.
            Show(stretch.AddChild("Fronts"), fronts, props).CastsShadow = false;
            Solid(stretch, "Tiling", new(0, 1, 0), new(1, 2, Depth * 2), trigger: true)
                .Add<TilingFloorTrigger>(tiling =>
                    (tiling.MoveOffset, tiling.MoveDirection, tiling.ObjectToMove) = (
                        Stretch * Stretches,
                        DIRECTION.Right,
                        stretches[(k + 2) % Stretches]
                    )
                );
        }
    }

    /// <summary>The director, then each wave's area and the thugs that stand ready in it.</summary>
    static void AddWaves(StreetFightDesign design)
    {
        var director = new SceneObject("EnemyWaveSystem").Add<EnemyWaveSystem>(waves =>
        {
            (waves.activateSlowMotionOnLastHit, waves.Enemy_Prefabs) = (
                true,
                [.. design.Comers.Select(kind => ThugTemplates.All[kind])]
            );
        });
        var holder = new SceneObject("Waves");
        float apart = (design.Length - FirstWave - 12) / (design.Waves.Length - 1);
        director.EnemyWaves =
        [
            .. design.Waves.Select(
                (wave, i) =>
                {
                    // The first wave stands before him from the start; each other beyond its area, out of view.
                    float edge = i == 0 ? 0 : -FirstWave - i * apart;
                    float stand = i == 0 ? -FirstWave : edge - WaveBeyond;
                    var area = Solid(holder, $"Area{i + 1}", new(0, 1, 0), new(2, 2, Depth * 2), trigger: true);
                    (area.LocalPosition, area.Active) = (new(edge, 0, 0), i == 0);
                    return new EnemyWave
                    {
                        WaveName = $"Wave{i + 1}",
                        AreaCollider = area.Require<BoxCollider>(),
                        NumOfEnemies_In_Wave = wave.Count,
                        EnemyList =
                        [
                            .. wave.Placed.Select(
                                (kind, j) =>
                                    ThugTemplates
                                        .All[kind]
                                        .Spawn(new Vector3(stand - j * 1.6f, 0, 1.2f - j * 1.1f), Quaternion.Identity)
                            ),
                        ],
                    };
                }
            ),
        ];
    }
}
