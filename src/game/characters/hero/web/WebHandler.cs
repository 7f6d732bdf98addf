namespace Thornwake.Game;

/// <summary>Throws the hook, and flies the hero along the line to where it caught.</summary>
public sealed class WebHandler : Component
{
    const float HookSpeed = 2000f;

    /// <summary>Of the swing's length: how far above his goal the hook catches, so that he hangs from it.</summary>
    const float HookRise = 0.45f;

    public SceneObject MyWeb = null!;
    public SceneObject MySecondCamera = null!;
    public SceneObject Hook = null!;
    public SceneObject PointForLineRenderer = null!;
    public Line _LineRendere = null!;

    public bool StartThrowingWeb;
    public bool StartPlayerMovement;
    public Vector3 ObjToward;
    public Vector3 FinalPosForHook;
    public Vector3 StartPos;
    public Vector3 EndPos;

    /// <summary>The seconds that a flight takes, however far it goes.</summary>
    public float TimerAnima;

    /// <summary>The flight's progress from 0 to 1.</summary>
    public float time;

    // How near the end he lands, and how near it he lets go of the line.
    public float FivePercentDistance;
    public float TwentyPercentDist;

    Quorrel hero = null!;
    RayHit target;
    SwingPath path;

    /// <summary>From the throw to the landing.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Whether a throw at this point would start a swing now.</summary>
    public bool CanReach(RayHit hit) => PathTo(hit) is not null;

    /// <summary>Whether the throw began.</summary>
    public bool Throw(RayHit hit)
    {
        if (PathTo(hit) is not { } way)
            return false;
        hero = Owner.Require<Quorrel>();
        (target, path, ObjToward, IsBusy) = (hit, way, hit.Point, true);
        (StartPos, EndPos) = (way.Start, way.End);
        float rise = Vector3.Distance(StartPos, EndPos) * HookRise;
        FinalPosForHook = hit.Point with { Y = MathF.Min(hit.Point.Y + rise, hit.Collider.Bounds.Max.Y) };
        hero.SetOwnMovement(false);
        hero.animator.SetBool("ThrowWeb", true);
        return true;
    }

    public void StartThrowing_Anim()
    {
        // The menu plays the same clip with no line to throw.
        if (!IsBusy)
            return;
        hero.animator.SetBool("ThrowWeb", false);
        StartThrowingWeb = true;
    }

    public void MakeSwingFalse() => Owner.Require<Animator>().SetBool("StartSwing", false);

    /// <summary>Ends the swing wherever he is, and gives him his own movement back.</summary>
    public void LetGo()
    {
        if (!IsBusy)
            return;
        IsBusy = StartThrowingWeb = StartPlayerMovement = MyWeb.Active = false;
        Hook.ResetToParent(PointForLineRenderer);
        ShowSwingCamera(false);
        hero.animator.SetBool("ThrowWeb", false);
        MakeSwingFalse();
        hero.SetOwnMovement(true);
        Scripts.gamePanel.CancelWeb();
    }

    public void DrawWeb()
    {
        Hook.Parent = null;
        Hook.Position = Maths.Approach(Hook.Position, FinalPosForHook, HookSpeed * Clock.Delta);
        if (Hook.Position != FinalPosForHook)
            return;

        Hook.ResetToParent(PointForLineRenderer);
        float length = Vector3.Distance(StartPos, EndPos);
        (FivePercentDistance, TwentyPercentDist) = (0.001f * length, 0.4f * length);
        (TimerAnima, time) = (hero.animator.ClipLength("Swing"), 0f);
        (StartThrowingWeb, StartPlayerMovement) = (false, true);
        hero.animator.SetBool("StartSwing", true);
        ShowSwingCamera(true);
    }

    public void Webing()
    {
        // Wider with distance, or its far end would thin to nothing.
        _LineRendere.EndWidth = Vector3.Distance(Owner.Position, FinalPosForHook) * 0.008f;
        _LineRendere.Points.Clear();
        _LineRendere.Points.Add(PointForLineRenderer.Position);
        _LineRendere.Points.Add(FinalPosForHook);
    }

    protected override void OnFrame()
    {
        if (!IsBusy || Data.pause)
            return;
        FaceGoal();
        if (StartThrowingWeb)
            DrawWeb();
        if (StartPlayerMovement)
            Fly();
    }

    // After the clips have moved his hand.
    protected override void OnLateFrame()
    {
        if (MyWeb.Active)
            Webing();
    }

    SwingPath? PathTo(RayHit hit) =>
        hit.Object.Tag == BuildingController.AnchorTag && Owner.Get<Quorrel>() is { IsRunning: true, allowInput: true }
            ? SwingPath.To(hit, Owner.Position)
            : null;

    void FaceGoal()
    {
        if ((EndPos - StartPos).Flat is var way && way.Length() > 1f)
            Owner.Rotation = Maths.Slerp(Owner.Rotation, Quaternion.Facing(way), Clock.Delta * 10f);
    }

    void Fly()
    {
        time += Clock.Delta / TimerAnima;
        Owner.Position = path.At(time);
        float left = Vector3.Distance(Owner.Position, EndPos);
        MyWeb.Active = left > TwentyPercentDist;
        if (time < 1f && left > FivePercentDistance)
            return;

        // A car may have stopped on the spot meanwhile.
        Owner.Position = Footing.Near(EndPos) ?? EndPos;
        LetGo();
        bool atTheWall = Vector3.Distance(Owner.Position, target.Point + target.Normal * 0.4f) < 0.2f;
        if (atTheWall && target.Collider.Exists())
            hero.TakeToWall(target.Collider, target.Point, target.Normal, delay: 0f);
    }

    void ShowSwingCamera(bool shown)
    {
        MySecondCamera.Active = shown;
        CameraManager.activeCameraScript.cameraObject.Enabled = !shown;
    }
}
