namespace Thornwake.Game;

/// <summary>Every car of a race: the player's, which ends the race at its lines, and the rivals, which can be shot.</summary>
public sealed partial class CarStatus : Component
{
    const float WonTimeScale = 0.2f;

    public string name = "";
    public bool Is_AiCar;
    public int Ai_CarHealth = 100;
    public Template? Explosion;
    public Template? Destroyed_Car;
    public Template? HitText_Prefab;

    /// <summary>The model that flashes when hit.</summary>
    public Renderer? Hit_Effect;

    /// <summary>For a rival: it is ahead of the player.</summary>
    public bool in_FrontOfPlayer;
    public bool do_Boost;

    /// <summary>The shots of the start countdown.</summary>
    public SceneObject[] animation_Cameras = [];
    public SceneObject? lights;
    public Collider[] colliders = [];
    public SceneObject? checkRampCollider;
    public SceneObject? AirSpeedEffect;
    public SceneObject? boost1;
    public float _timer;
    public bool _once;
    public bool check;
    public Renderer? SKR;
    public float temp;
    public IngameGui? gui_script;
    public Vehicle_LevelScript? Level_Script;
    public CarPhysics MyPlayer = null!;

    /// <summary>The race's end has fired.</summary>
    public bool _Once;

    /// <summary>How the race ended for this car; none while it goes on.</summary>
    public event Action<bool>? Ended;

    protected override void OnCreate()
    {
        Physics.SetLayersCollide(RaceTags.PlayerCarLayer, GameLayers.Debris, false);
        Level_Script = Scenes.FindTagged(RaceTags.Level)?.Get<Vehicle_LevelScript>();
        gui_script = Scenes.FindTagged("ingamegui")?.Get<IngameGui>();
        // Ready before the first frame, for a rival that is brought in and passed within one step.
        MyPlayer = Owner.Require<CarPhysics>();
    }

    protected override void OnFirstFrame()
    {
        MyPlayer = Owner.Require<CarPhysics>();
        if (!Is_AiCar)
            Run(Settle());
    }

    // Gives the car time to come to rest on its wheels before anything asks more of it.
    static IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(3f);
    }

    protected override void OnDisable() => StopSequences();

    protected override void OnTriggerBegin(Collider other)
    {
        string tag = other.Owner.Tag;
        if (Is_AiCar)
        {
            if (tag == RaceTags.PlayerFront)
                in_FrontOfPlayer = true;
            else if (tag == RaceTags.PlayerBack)
                in_FrontOfPlayer = false;
            return;
        }
        if (tag == RaceTags.Win && !_Once)
        {
            End_Game();
            _Once = true;
            Ended?.Invoke(true);
        }
        else if (tag == RaceTags.Lose && !_Once)
        {
            Clock.Scale = 1f;
            _Once = true;
            Ended?.Invoke(false);
        }
        else if (tag == RaceTags.CheckPoint)
            other.Owner.GetInParents<point_Checked>()?._checked();
    }

    public void End_Game()
    {
        DrivingScene.Current?.activePlayerCamera?.mode = ChaseCamera.Modes.Cinematic;
        Clock.Scale = WonTimeScale;
        Run(AfterTheLine());
    }

    static IEnumerator<Wait> AfterTheLine()
    {
        yield return Wait.Seconds(0.3f);
    }

    public void End_Game_Fail() => Clock.Scale = 1f;

    /// <summary>Only one countdown shot shows at a time; rivals have none.</summary>
    public void Enable_Animation_Camera(int cam_Index)
    {
        if (Is_AiCar)
            return;
        foreach (var shot in animation_Cameras)
            shot.Active = false;
        if (cam_Index >= 0 && cam_Index < animation_Cameras.Length)
            animation_Cameras[cam_Index].Active = true;
    }

    public void off_Animation_Cam()
    {
        foreach (var shot in animation_Cameras)
            shot.Active = false;
        DestroyLights();
    }

    public void DestroyLights() => lights?.Destroy();
}
