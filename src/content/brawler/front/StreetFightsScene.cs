namespace Thornwake.Content;

/// <summary>
/// The front of the street fights: the fighters on a row of stands under the lights of a yard at night, the camera
/// that slides along them, and the screens to choose one of them and a street.
/// </summary>
sealed class StreetFightsScene : IContentPack
{
    const float Apart = 2.4f;

    /// <summary>Where the camera looks on a stand: low on the fighter, so that he stands clear above the portraits.</summary>
    static readonly Vector3 Aim = new(0, 0.8f, 0);

    /// <summary>From that point to the camera: in front, above and a little to the side.</summary>
    static readonly Vector3 CameraOffset = new(-0.3f, 0.8f, -5.5f);

    static readonly Material Ground = new()
    {
        Name = "StreetFightsGround",
        Finish = Finish.Glossy,
        Gloss = 0.3f,
    };
    static readonly Material Backdrop = new() { Name = "StreetFightsBackdrop", Rim = 0.15f };

    /// <summary>The fight's names for the front's sounds.</summary>
    static readonly (string Name, string Clip)[] Sounds =
    [
        ("ButtonSelect", "Interface/RollOver"),
        ("ButtonPress", "Interface/Submit"),
        ("ButtonStart", "Fight/ButtonStart"),
        ("Back", "Interface/Back"),
        ("Locked", "Interface/Unavailable"),
    ];

    public void Register(AssetCatalog catalog) => catalog.AddScene(StreetFights.Scene, Build);

    static void Build()
    {
        Lighting.Sky = Sky.Night;
        Lighting.Fog = false;
        new SceneObject("Moon")
            .Add<Light>(light =>
                (light.Kind, light.Intensity, light.Colour) = (LightKind.Sun, 0.9f, Colour.Hex(0xC9D6FF))
            )
            .Owner.LocalEuler = new(40, 20, 0);
        AddYard();
        var fighters = FighterTemplates.Players;
        var stands = fighters.Select(AddStand).ToArray();
        AddAudio();
        var view = AddCamera(stands[0]);
        StreetFightsScreens.Add(view, stands, fighters);
    }

    static float StandX(int index) => (index - 1.5f) * Apart;

    static void AddYard()
    {
        var floor = new SceneObject("Floor");
        floor.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material) = (
                new MeshBuilder()
                    .Paint(Colour.Hex(0x1A1F27))
                    .Box(new(0, -0.2f, 4), new(40, 0.4f, 24))
                    .Build("StreetFightsFloor"),
                Ground
            )
        );
        var wall = new SceneObject("Backdrop");
        wall.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material) = (
                new MeshBuilder()
                    .Gradient(Colour.Hex(0x3A2E48), Colour.Hex(0x12141C), 0, 7)
                    .Box(new(0, 3.5f, 3.2f), new(30, 7, 0.4f))
                    .Paint(Palette.Amber)
                    .Box(new(0, 4.6f, 2.95f), new(14, 0.06f, 0.05f))
                    .Build("StreetFightsBackdrop"),
                Backdrop
            )
        );
        var ticker = new SceneObject("Ticker") { Position = new(0, 5.2f, 2.95f) };
        ticker.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material, look.CastsShadow) = (
                Chevrons.Strip("StreetFightsTicker", 14, 0.5f),
                new Material
                {
                    Name = "StreetFightsTicker",
                    Texture = Chevrons.Make("StreetFightsTicker", Palette.Red, Colour.Hex(0x1A1015)),
                    Emission = Colour.Hex(0x3A0E12),
                },
                false
            )
        );
        ticker.Add<UVScroller_C>(scroll => (scroll.scrollSpeed, scroll.MainoffsetX) = (0.35f, 1f));
    }

    /// <summary>A lit plinth with the fighter on it, standing still and facing the camera. It gives back the camera's aim.</summary>
    static SceneObject AddStand(Template fighter, int index)
    {
        var stand = new SceneObject($"Stand{index + 1}") { Position = new(StandX(index), 0, 0) };
        Showroom.Show(stand, "Plinth", ShowroomModels.Painted);
        Showroom.Show(stand.AddChild("Lights"), $"Lights{index + 1}", ShowroomModels.Glowing).CastsShadow = false;
        stand
            .AddChild("Lamp", new(0, 2.6f, -1.4f))
            .Add<Light>(lamp =>
                (lamp.Kind, lamp.Range, lamp.Intensity, lamp.Colour) = (
                    LightKind.Point,
                    5,
                    0.9f,
                    Maths.Lerp(ShowroomModels.Colours[index], Colour.White, 0.6f)
                )
            );
        // Only the figure and its moves: the rules of a fight have nothing to do on a stand.
        fighter.Spawn(stand, made =>
        {
            made.Place(stand.Position + Vector3.Up * ShowroomModels.PlinthHeight, Quaternion.FromEuler(0, -90, 0));
            foreach (
                var rule in made.GetAll<Component>().Where(c => c is PlayerMovement or PlayerCombat or HealthSystem)
            )
                rule.Enabled = false;
            made.Require<RigidBody>().Enabled = false;
            made.Tag = "Untagged";
        });
        return stand.AddChild("Aim", Aim);
    }

    static void AddAudio()
    {
        var audio = new SceneObject("StreetFightsAudio");
        audio.Add<Game.BrawlerTemplate.AudioPlayer>(player =>
            player.AudioList = [
                .. Sounds.Select(sound => new AudioItem { name = sound.Name, clip = [SoundClips.Effect(sound.Clip)] }),
                new() { name = "Music", clip = [SoundClips.Music("FightMusic")] },
            ]
        );
        audio.Add<LevelInit>(init => (init.audioplayer, init.LevelMusic) = (audio, "Music"));
    }

    /// <summary>The camera keeps its place before the mark it follows, which slides from stand to stand.</summary>
    static CameraFollowRotate AddCamera(SceneObject first)
    {
        var mark = new SceneObject("CameraMark") { Position = first.Position };
        var camera = new SceneObject("StageCamera") { Tag = Camera.MainTag };
        CameraTemplates.Graded(camera);
        camera.Require<Camera>().FieldOfView = 40;
        camera.Add<SoundListener>();
        return camera.Add<CameraFollowRotate>(follow =>
        {
            (follow.player, follow.cam_obj, follow.left_obj, follow.right_obj) = (mark, mark, first, first);
            (follow.offsetPosition, follow.offsetPositionSpace, follow.speed) = (
                CameraOffset,
                CameraFollowRotate.OffsetSpace.World,
                7f
            );
        });
    }
}
