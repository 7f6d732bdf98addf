namespace Thornwake.Content;

/// <summary>
/// What the city holds for its street fights, all hidden until a marker is reached: the fight camera, the wave
/// director, the fight's sounds, the markers, and the switch that hides the city and shows the fight.
/// </summary>
static class FightStage
{
    /// <summary>Beside the camera and just out of its view, where enemies come in.</summary>
    const float OffView = 9;

    /// <summary>From the camera to the middle of the street. Nearer than usual, so that a blow reads on a small screen.</summary>
    const float Distance = 7.5f;
    const float Height = 1.6f;

    /// <summary>The fight's names for its sounds, and how many takes each has.</summary>
    static readonly (string Name, int Takes)[] Sounds =
    [
        ("PunchHit", 3),
        ("KickHit", 3),
        ("HeavyHit", 1),
        ("Whoosh", 3),
        ("HeavyWhoosh", 1),
        ("DefendHit", 1),
        ("Grab", 1),
        ("Drop", 1),
        ("EnemyGroundPunchHit", 1),
        ("FootStep", 1),
        ("KnifeHit", 1),
        ("ClubHit", 1),
        ("Shout", 3),
        ("Grunt", 3),
        ("EnemyDeath", 1),
        ("ButtonStart", 1),
    ];

    /// <summary>After the city and the screens, so that the switch can tell what play adds later.</summary>
    public static void Add(InterfaceScript ui)
    {
        var hud = ui.Owner.Child(FightHud.Name);
        var environment = new SceneObject("FightingEnvironment") { Active = false };
        var view = AddCamera(new SceneObject("FightingCamera") { Active = false });
        var audio = AddAudio(new SceneObject("FightAudio") { Active = false });
        audio.Add<LevelInit>(init => (init.audioplayer, init.LevelMusic) = (audio, "Music"));
        var waves = new SceneObject("EnemyWaveSystem")
        {
            Active = false,
            Tag = FightTags.WaveSystem,
        }.Add<EnemyWave_System>(director =>
        {
            (director.LEVELS, director.Enemy_Prefabs) = (Waves_Info.ReadAll(), ThugTemplates.All);
            (director.CameraFollowScript, director.Joystick) = (view, hud.FindBelow("JoyStick"));
        });
        hud.Require<FightPanel>().waves = waves;
        ui._CityHandlerScript = FightMarkers.Add();

        FightScreens.Add(ui, hud);
        var switcher = new SceneObject("Switcher").Add<Switcher>();
        ui.SwitcherScript = switcher;
        switcher.FaderPanel = ui
            .Owner.AddArea("FightFader")
            .Hidden()
            .With<Picture>(black => (black.Colour, black.Alpha) = (Colour.Black, 0f));
        switcher.EnemyWaveSystem = waves.Owner;
        switcher.GamePanelsToOff = [ui.gamePanel];
        switcher.CamerasQuorrelToOff = [ui.VkdCamera];
        switcher.EnvToOff_Quorrel =
        [
            .. (
                (string[])["Scenery", "Street", "Misc", "Buildings", "Mission", "PlayerUnitsMain", FightMarkers.Name]
            ).Select(name => Scenes.Find(name)),
        ];
        // By the character screen's number, which counts from 1; before any choice it is 0, the first.
        switcher.FightingPlayers = [FighterTemplates.Players[0], .. FighterTemplates.Players];
        // The switch brings in the fighter chosen in the city, so the spot is only a place.
        switcher.FightingPlayerSpawnPos = environment.AddChild("FighterSpawn", new(0, 0.05f, 0));
        switcher.FightingCamera = view.Owner;
        switcher.EnvToOn_Fighting = environment;
        switcher.Areas = FightAreas.All;
        switcher.GamePanelsToOn = [hud];
        switcher.Audio = audio;
        switcher.skybox_mesh = Scenes.Find("Skybox_Prefab")!.Require<Renderer>();
    }

    /// <summary>The side view of a fight, on the object given.</summary>
    public static CameraFollow AddCamera(SceneObject rig)
    {
        // Turned as the follow turns it, so that the points beside it are right before its first step.
        rig.Tag = FightTags.CameraRig;
        rig.Place(new(0, Height, Distance), Quaternion.Normalize(new(0f, 180f, -6f, 0f)));
        var lens = rig.AddChild("Camera");
        lens.Tag = Camera.MainTag;
        CameraTemplates.Graded(lens);
        lens.Require<Camera>().FieldOfView = 50;
        lens.Add<CamShake>(shake =>
        {
            shake.camShakeX = new((0, 0), (0.05f, 1), (0.12f, -0.8f), (0.2f, 0.55f), (0.3f, -0.3f), (0.5f, 0));
            shake.camShakeY = new((0, 0), (0.04f, -0.9f), (0.1f, 0.7f), (0.18f, -0.45f), (0.3f, 0.2f), (0.5f, 0));
            (shake.multiplier, shake.randomize) = (1.6f, true);
        });
        lens.Add<CamSlowMotionDelay>();
        // The blows are heard where they land, from where they are seen.
        lens.Add<SoundListener>();
        return rig.Add<CameraFollow>(follow =>
        {
            follow.Position_For_Enemy =
            [
                rig.AddChild("EnemyFromLeft", new(OffView, 0.2f - Height, Distance)),
                rig.AddChild("EnemyFromRight", new(-OffView, 0.2f - Height, Distance)),
            ];
            follow.Player_Pos_For_Magic_Kick = rig.AddChild("MagicKick", new(0, -Height, Distance));
            (follow.distanceToTarget, follow.heightOffset, follow.AreaColliderViewOffset) = (Distance, -Height, 5.5f);
        });
    }

    /// <summary>The fight's sounds and music, on the object given.</summary>
    public static SceneObject AddAudio(SceneObject audio)
    {
        audio.Add<Game.BrawlerTemplate.AudioPlayer>(player =>
            player.AudioList = [
                .. Sounds.Select(sound => new AudioItem
                {
                    name = sound.Name,
                    MinTimeBetweenCall = 0.05f,
                    clip =
                    [
                        .. Enumerable
                            .Range(1, sound.Takes)
                            .Select(take => SoundClips.Effect($"Fight/{sound.Name}{(sound.Takes > 1 ? take : "")}")),
                    ],
                }),
                new() { name = "Music", clip = [SoundClips.Music("FightMusic")] },
            ]
        );
        return audio;
    }
}
