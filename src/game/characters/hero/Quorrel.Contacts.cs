namespace Thornwake.Game;

// What running into things does.
public sealed partial class Quorrel
{
    const float CrawlDelay = 0.2f;

    /// <summary>Degrees from head-on. Any more and he is only brushing past the wall.</summary>
    const float CrawlApproach = 52f;

    public MyCollider MyBoxCollider = new();
    public BoxCollider? _Collider;
    public Quaternion OldRotation;

    /// <summary>Only the first level marker of a visit to the city counts.</summary>
    public bool OnceCollided;

    public WallMoving Crawl { get; private set; } = null!;
    public WebHandler WebLine { get; private set; } = null!;

    /// <summary>Hands him over to a crawl or a swing, or takes him back.</summary>
    public void SetOwnMovement(bool on)
    {
        Enabled = characterController.Enabled = characterMotor.Enabled = on;
        controller.Enabled = on && allowInput;
        controller.Reset();
        characterMotor.inputMoveDirection = Vector3.Zero;
        characterMotor.inputJump = false;
        characterMotor.SetVelocity(Vector3.Zero);
        userInput.TakeCurrentYaw();
    }

    /// <summary>Starts a crawl, if the collider is a wall with a roof to reach and the point is on its side.</summary>
    public void TakeToWall(Collider wall, Vector3 point, Vector3 normal, float delay = CrawlDelay)
    {
        if (
            wall.Owner.Tag != BuildingController.AnchorTag
            || wall.Owner.Get<BuildingController>()?.AboveBuilding is not { } roofMarker
            || Crawl.rigidbody is not null
            || point.Y >= wall.Bounds.Max.Y - 0.0001f
            || MathF.Abs(normal.Y) > 0.5f
        )
            return;

        Scripts.gamePanel.IdleClicked();
        OldRotation = Owner.Rotation;
        SetOwnMovement(false);
        animator.SetBool("Jump", false);
        Crawl.Prepare(wall, roofMarker, point, normal);
        CallLater(nameof(CallWallWork), delay);
    }

    public void CallWallWork() => Crawl.Enabled = Crawl.JumpCalled = true;

    public void PowerButtonClicked() => Owner.Require<PlayerExtraPower>().DowPowerPunch();

    public void AddMyCollider()
    {
        var (saved, box) = (MyBoxCollider, Crawl.boxCollider);
        (saved.CeneterX, saved.CeneterY, saved.CeneterZ) = (box.Centre.X, box.Centre.Y, box.Centre.Z);
        (saved.SizeX, saved.SizeY, saved.SizeZ) = (box.Size.X, box.Size.Y, box.Size.Z);
    }

    public void AdJustValuesCollider()
    {
        var saved = MyBoxCollider;
        _Collider?.Centre = new(saved.CeneterX, saved.CeneterY, saved.CeneterZ);
        _Collider?.Size = new(saved.SizeX, saved.SizeY, saved.SizeZ);
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        var heading = characterMotor.inputMoveDirection.Flat;
        if (heading != Vector3.Zero && heading.AngleTo(-hit.Normal) <= CrawlApproach)
            TakeToWall(hit.Collider, hit.Point, hit.Normal);
        if (!OnceCollided && hit.Collider.Owner is { Tag: LevelCOntroller.Tag } marker)
        {
            OnceCollided = true;
            marker.Require<LevelCOntroller>().StartLevel();
        }
    }
}
