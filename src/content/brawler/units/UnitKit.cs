namespace Thornwake.Content;

/// <summary>What the player's fighter and the enemies are both made of.</summary>
static class UnitKit
{
    const string Units = "FightUnits";

    /// <summary>The rules set a unit's speed on every step, and friction would eat a third of it.</summary>
    static readonly PhysicsMaterial Slick = new()
    {
        SlidingFriction = 0,
        RestingFriction = 0,
        FrictionMix = PhysicsMaterial.Mix.Least,
    };

    /// <summary>Much wider than the figure: it keeps two units at arm's length, where a blow lands on the other, not through him.</summary>
    public static RigidBody AddBody(SceneObject root, float height, float mass)
    {
        var radius = height * 0.3f;
        root.Add<CapsuleCollider>(capsule =>
            (capsule.Centre, capsule.Radius, capsule.Height, capsule.Material) = (
                Vector3.Up * height / 2,
                radius,
                height,
                Slick
            )
        );
        return root.Add<RigidBody>(body => (body.Mass, body.Frozen) = (mass, FrozenAxes.Rotation));
    }

    /// <summary>The rules turn a unit's root to face along the depth, so its model stands a quarter turn from that.</summary>
    public static UnitAnimator AddModel(SceneObject root, Figure figure, float yaw)
    {
        var model = root.AddChild("Model");
        model.LocalRotation = Quaternion.FromEuler(0, yaw, 0);
        var animator = figure.AddTo(model, figure.Name);
        model.Find("Body")!.Add<OpenStance>();
        FightShadow.Add(root, model, figure.Name);
        root.Add<UnitState>(state => state.Player_Animator = animator);
        return model.Add<UnitAnimator>();
    }

    /// <summary>The socket that holds what the unit picks up.</summary>
    public static SceneObject RightHand(SceneObject root, Figure figure) =>
        root.FindBelow($"{figure.Name} {Sockets.RightHand}")!;

    public static HealthSystem AddHealth(SceneObject root, string row, Look look) =>
        root.Add<HealthSystem>(health =>
        {
            health.CurrentHp = Tuned(health, row).MaxHp;
            (health.PlayerName, health.HUDPortrait) = (look.Name, FightPortraits.Of(look));
        });

    public static T Tuned<T>(T component, string row)
        where T : Component => Data.Fill(component, Units, row);

    public static DamageObject[] Attacks(string row, string list) =>
        [.. Data.Shared[Units][row][list].l.Select(trigger => FightAttacks.Load(trigger.s))];
}
