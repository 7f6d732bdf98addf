namespace Thornwake.Journeys;

// A street fight, played with the keyboard. Screen right is world -X, since the fight camera looks back along -Z.
public abstract partial class Journey
{
    /// <summary>Near enough, across and in depth, for his blows to land.</summary>
    const float BlowReach = 1.45f;
    const float DepthReach = 0.4f;

    /// <summary>Near enough for a throw to fly true, and far enough that it is a throw.</summary>
    const float ThrowReach = 3f;

    static readonly Key[] FightKeys =
    [
        Key.A,
        Key.D,
        Key.W,
        Key.S,
        Key.J,
        Key.K,
        Key.L,
        Key.E,
        Key.Q,
        Key.F,
        Key.Space,
        Key.LeftShift,
        Key.LeftControl,
        Key.RightStickClick,
    ];

    protected static SceneObject? Fighter =>
        Scenes.FindAllTagged(FightTags.Player).Find(unit => unit.Get<PlayerCombat>() is not null);
    protected static PlayerCombat Combat => Fighter!.Require<PlayerCombat>();
    protected static HealthSystem FighterHealth => Fighter!.Require<HealthSystem>();
    protected static EnemyWave_System Waves =>
        Scripts.interfaceScript.SwitcherScript.EnemyWaveSystem.Require<EnemyWave_System>();
    protected static CameraFollow FightView =>
        Scripts.interfaceScript.SwitcherScript.FightingCamera.Require<CameraFollow>();

    /// <summary>Fighting, with the screen faded back in.</summary>
    protected static bool InFight =>
        Fighter is not null && Waves.IsRunning && !Scripts.interfaceScript.SwitcherScript.FaderPanel.Active;

    protected static List<EnemyAI> Foes => EnemyManager.Tagged().FindAll(foe => !foe.isDead);

    /// <summary>The share of his health that his bar writes on itself, while it is shown.</summary>
    protected static string? HealthShareText =>
        Scenes.FindTagged(FightTags.HealthBar)?.Child("Share").Require<Label>().Text;

    protected static SceneObject? LitMarker =>
        Scenes
            .Find("FightMarkers/Markers")
            ?.Children.FirstOrDefault(marker => marker.Active && marker.Name.StartsWith(FightMarkers.LevelPrefix));

    /// <summary>The city, with a fight's marker lit.</summary>
    protected static Step ReachCity(bool pictured = true) =>
        Step(
            "reach the city",
            until: () => InLevel && HeroStands && LitMarker is not null,
            within: 30,
            pictured: pictured
        );

    /// <summary>Puts the hero a few steps from the lit marker, where nothing stands between, and walks him into it.</summary>
    protected static Act WalkIntoMarker() =>
        Later(() =>
        {
            var marker = LitMarker!.Position;
            return PlaceHero(new(InSightOf(marker))).Then(RunAt(() => marker).Until(() => Fighter is not null));
        });

    /// <summary>A few steps from the marker, where nothing stands between.</summary>
    protected static Vector3 InSightOf(Vector3 marker) =>
        Enumerable
            .Range(0, 16)
            .Select(turn => marker + Quaternion.FromEuler(0, turn * 22.5f, 0) * Vector3.Forward * 7)
            .First(foot =>
                OnlyMarkerAhead(foot + Vector3.Up, marker + Vector3.Up)
                && OnlyMarkerAhead(foot + Vector3.Up * 0.4f, marker + Vector3.Up * 0.4f)
            );

    static bool OnlyMarkerAhead(Vector3 from, Vector3 to) =>
        Physics.CastLine(from, to, out var hit) && hit.Collider.Owner.Tag == LevelCOntroller.Tag;

    /// <summary>How far a foe is on screen to the fighter's right, and how far behind him in depth.</summary>
    static Vector2 Gap(EnemyAI foe) =>
        new(Fighter!.Position.X - foe.Owner.Position.X, foe.Owner.Position.Z - Fighter.Position.Z);

    protected static EnemyAI? NearestFoe => Fighter is null ? null : Foes.MinBy(foe => Gap(foe).Length());

    protected static bool FoeInReach =>
        NearestFoe is { } foe
        && MathF.Abs(Gap(foe).X) <= BlowReach
        && MathF.Abs(Gap(foe).Y) <= DepthReach
        && FacesFoe(foe);

    static bool FacesFoe(EnemyAI foe) => Combat.isFacingTarget(foe.Owner);

    /// <summary>Walks up to the nearest foe and turns to him, for as long as the step lasts.</summary>
    protected static Act CloseIn(float reach = BlowReach) => EachFrame(() => Steer(reach), LetGoOfBrawl);

    /// <summary>Closes in, and once in reach, strikes with the key every few frames.</summary>
    protected static Act Brawl(params Key[] blows)
    {
        int frame = 0;
        return EachFrame(
            () =>
            {
                frame++;
                foreach (var blow in blows)
                    Devices.Release(blow);
                if (!Steer(BlowReach) || frame % 8 != 0)
                    return;
                Devices.Press(blows[frame / 8 % blows.Length]);
            },
            LetGoOfBrawl
        );
    }

    /// <summary>Walks him across to a point of the street, and then in depth, since a wall ahead stops him outright.</summary>
    protected static Act WalkTo(Func<Vector3> point, float within = 0.3f) =>
        EachFrame(
            () =>
            {
                if (Fighter is not { } fighter)
                {
                    LetGoOfBrawl();
                    return;
                }
                var gap = new Vector2(fighter.Position.X - point().X, point().Z - fighter.Position.Z);
                bool across = MathF.Abs(gap.X) > within;
                Devices.Set(Key.D, across && gap.X > 0 ? 1 : 0);
                Devices.Set(Key.A, across && gap.X < 0 ? 1 : 0);
                Devices.Set(Key.S, !across && gap.Y > within ? 1 : 0);
                Devices.Set(Key.W, !across && gap.Y < -within ? 1 : 0);
            },
            LetGoOfBrawl
        );

    protected static SceneObject FightStreet => Scripts.interfaceScript.SwitcherScript.LevelSpawned!;

    /// <summary>A knife or a stone that still lies in the street, the nearest to him first.</summary>
    protected static SceneObject? LyingWeapon =>
        Fighter is not { } fighter
            ? null
            : Scenes
                .FindComponents<WeaponPickup>()
                .Select(item => item.Owner.Parent!)
                .Where(lying => lying.Require<Collider>().Enabled)
                .MinBy(lying => Vector3.Distance(lying.Position, fighter.Position));

    /// <summary>The foe that a weapon thrown by the fighter has struck, once one has.</summary>
    protected static SceneObject? StruckByThrow =>
        Scenes
            .FindComponents<ThrownWeapon>()
            .Find(weapon => weapon.Thrown.inflictor == Fighter && weapon.Struck?.Get<EnemyAI>() is not null)
            ?.Struck;

    /// <summary>
    /// Walks to the nearest weapon lying about and takes it up with the punch key; with one in hand, gets in line with
    /// the nearest foe a few steps off and throws it with the same key. Over again, for as long as the step lasts.
    /// </summary>
    protected static Act TakeUpAndThrow()
    {
        int frame = 0;
        return EachFrame(
            () =>
            {
                frame++;
                Devices.Release(Key.J);
                if (Fighter is null)
                    return;
                bool ready = Combat.HeldWeapon.Exists() ? Steer(ThrowReach) : StandAt(LyingWeapon);
                if (ready && frame % 10 == 0)
                    Devices.Press(Key.J);
            },
            LetGoOfBrawl
        );
    }

    /// <summary>
    /// Each frame, notes an enemy that the fighter's rules walk round him to the other side, a blow that lands on him
    /// from an enemy with a knife in hand, and a weapon that an enemy has thrown.
    /// </summary>
    protected static Act WatchWeaponsAndWalls(FightWatch seen)
    {
        (SceneObject Foe, float Side)? crossing = null;
        return EachFrame(() =>
        {
            if (Fighter is not { } fighter)
                return;
            if (Combat.Enemy_Near_Player is { } foe && crossing?.Foe != foe)
                crossing = (foe, MathF.Sign(foe.Position.X - fighter.Position.X));
            if (crossing is var (walked, side) && walked.Exists())
            {
                float now = MathF.Sign(walked.Position.X - fighter.Position.X);
                if (now != 0 && now != side)
                    (seen.Crossed, crossing) = (seen.Crossed + 1, null);
            }
            foreach (var weapon in Scenes.FindComponents<ThrownWeapon>())
                if (weapon is { InFlight: true, Thrown.inflictor.Tag: FightTags.Enemy })
                    seen.EnemyThrows.Add(weapon);
            if (Combat.LastHitTime > seen.LastHit)
            {
                seen.LastHit = Combat.LastHitTime;
                seen.KnifeBlows += Foes.Count(foe =>
                    foe.enemyState == UNITSTATE.ATTACK
                    && foe.lastAttack?.animTrigger is "Stab" or "Slash"
                    && foe.PlayerWeapon is { Tag: "Hand_Knife" } knife
                    && knife.IsWithin(foe.weaponBone!)
                );
            }
        });
    }

    protected sealed class FightWatch
    {
        public int Crossed;
        public int KnifeBlows;
        public readonly HashSet<ThrownWeapon> EnemyThrows = [];
        public float LastHit;
    }

    /// <summary>Holds the keys that take him to the point. True once he stands there.</summary>
    static bool StandAt(SceneObject? point)
    {
        if (point is null)
        {
            LetGoOfBrawl();
            return false;
        }
        var gap = new Vector2(Fighter!.Position.X - point.Position.X, point.Position.Z - Fighter.Position.Z);
        bool across = MathF.Abs(gap.X) > 0.3f,
            deep = MathF.Abs(gap.Y) > 0.3f;
        Devices.Set(Key.D, across && gap.X > 0 ? 1 : 0);
        Devices.Set(Key.A, across && gap.X < 0 ? 1 : 0);
        Devices.Set(Key.S, deep && gap.Y > 0 ? 1 : 0);
        Devices.Set(Key.W, deep && gap.Y < 0 ? 1 : 0);
        return !across && !deep;
    }

    /// <summary>Taps a key once the nearest foe is in reach, and lets the fight play on until the condition holds.</summary>
    protected static Act StrikeWhenNear(params Key[] keys) => CloseIn().Until(() => FoeInReach).Then(Press(keys));

    /// <summary>Holds the keys that take him towards the nearest foe. True once he is in reach and facing him.</summary>
    static bool Steer(float reach)
    {
        if (NearestFoe is not { } foe)
        {
            LetGoOfBrawl();
            return false;
        }
        var gap = Gap(foe);
        bool across = MathF.Abs(gap.X) > reach * 0.9f;
        bool deep = MathF.Abs(gap.Y) > DepthReach * 0.6f;
        bool facing = FacesFoe(foe);
        Devices.Set(Key.D, (across || !facing) && gap.X > 0 ? 1 : 0);
        Devices.Set(Key.A, (across || !facing) && gap.X < 0 ? 1 : 0);
        Devices.Set(Key.S, deep && gap.Y > 0 ? 1 : 0);
        Devices.Set(Key.W, deep && gap.Y < 0 ? 1 : 0);
        return !across && !deep && facing;
    }

    static void LetGoOfBrawl() => Array.ForEach(FightKeys, Devices.Release);
}
