/*
 * Fires projectiles from the origin along the forward axis and checks where they end, whom they
 * hurt and what they leave behind. Fire goes through ProjectileManager as the game does, with an
 * empty aim unless a test gives one. Dummies record their hits, blocks serve as walls and ground,
 * and FlyToBlast lets time run and yields the place of the explosion. InFlight and Effects show
 * whether objects have been handed back.
 */
namespace Thornwake.Game.Tests;

public sealed class ProjectileTests : RangeTest
{
    static void Fire(string kind, HitData? aim = null, SceneObject? target = null) =>
        ProjectileManager.AddProjectile(kind, Vector3.Zero, Vector3.Forward, aim ?? new(), target);

    [Fact]
    public void ABulletHitsOnceWithFullDamageAndFadedStrengthAndReturnsToItsPool()
    {
        SetRows(
            "Projectiles",
            "Magnum [#prefab:DefaultBullet, #speed:60.0, #damage:7.0, #strength:4.0, #lifetime:2.0]"
        );
        // At 60 units a second the bullet needs about 1.05 of its 2 seconds to get here. Strength
        // fades with that time, from 4 to about 1.9, while damage stays at 7.
        var dummy = AddDummy(new(0, 0, 63));
        Fire("Magnum");
        Seconds(2.5f);

        var (damage, strength) = Assert.Single(dummy.Hits);
        Assert.Equal(7, damage);
        Assert.InRange(strength, 1.9f, 2.1f);
        // The wait outlasts the lifetime, so the whole pool must be free again.
        Assert.Equal(100, PoolManager.availablePools["DefaultBullet"].freeObjects.Count);
    }

    /// <summary>
    /// At normal pace the hit is settled within the call and no bullet is made. In slow time a real
    /// bullet appears and must still strike within ten frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.1f, 1)]
    public void PointBlankHitsAtOnceAndStillHitsInBulletTime(float timeScale, int objectsMade)
    {
        Clock.Scale = timeScale;
        var dummy = AddDummy(new(0, 0, 1.2f));
        Frames();
        Fire("Magnum", Aim(Vector3.Forward));
        Assert.Equal(objectsMade, InFlight.Count);
        Frames(10);
        Assert.Single(dummy.Hits);
    }

    /// <summary>
    /// On the Quorrel layer the object's name decides as well: the body takes the hit, the hand
    /// neither hit nor effect. Walls show a ricochet without damage, and debris shows nothing.
    /// </summary>
    [Theory]
    [InlineData(GameLayers.Enemies, "Thug", false, 1, "BodyHitLarge_Prefab")]
    [InlineData(GameLayers.Enemies, "Thug", true, 1, "BloodSplatsLQ_Prefab")]
    [InlineData(GameLayers.Quorrel, "Quorrel_Prefab", false, 1, "BodyHitLarge_Prefab")]
    [InlineData(GameLayers.Quorrel, "Hand", false, 0, null)]
    [InlineData(GameLayers.Default, "Wall", false, 0, "Ricochet_Prefab")]
    [InlineData(GameLayers.Debris, "Rubble", false, 0, null)]
    public void AHitIsRoutedByLayer(int layer, string name, bool phone, int hits, string? effect)
    {
        GameData.mobile = phone;
        var dummy = AddDummy(new(0, 0, 5), layer);
        dummy.Owner.Name = name;
        ProjectileManager.ProjectileDamage(new() { damage = 9 }, Aim(Vector3.Forward));

        Assert.Equal(hits, dummy.Hits.Count);
        Assert.Equal(effect, Effects.SingleOrDefault()?.Name);
        // The effect must face back along the shot, out of the surface that was struck.
        if (effect is not null)
            AssertNear(Vector3.Back, Effects[0].Up);
    }

    [Fact]
    public void EveryKindStandsStillInAPauseAndEndsLeavingNothingBehind()
    {
        var kinds = Data.Shared["Projectiles"].d.Keys.Where(kind => kind != "AreaDamage").ToList();
        kinds.ForEach(kind => Fire(kind));
        // An unknown kind must add nothing, which the count below confirms.
        Fire("NoSuchKind");
        Assert.Equal(kinds.Count, InFlight.Count);

        (Data.pause, Clock.Scale) = (true, 0);
        // Longer than a shot should last, so any timer that ran on through the pause would show as
        // a missing projectile.
        Seconds(13);
        Assert.Equal(kinds.Count, InFlight.Count);

        (Data.pause, Clock.Scale) = (false, 1);
        Seconds(16);
        Assert.Empty(InFlight);
        Assert.Empty(Effects);
        Assert.Equal(1, ExplosionManager.explosionCounter); // the grenade's fuse
    }

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(90)]
    public void ARocketExplodesCloseEnoughToHurtWhatItWasAimedAt(float distance)
    {
        var dummy = AddDummy(new(0, 0, distance));
        Fire("RpgRocket", Aim(Vector3.Forward), dummy.Owner);
        // Value throws if no blast came, so a rocket that flies on for good fails here too.
        AssertNear(dummy.Owner.Position, FlyToBlast()!.Value, 2.5f);
        Seconds(1);
        Assert.Equal(60, Assert.Single(dummy.Hits).Damage);
    }

    [Theory]
    [InlineData("Missile", GameLayers.Vehicles, true)]
    [InlineData("Missile", GameLayers.Enemies, false)]
    [InlineData("F22Missile", GameLayers.Destructibles, true)]
    [InlineData("F22Missile", GameLayers.Enemies, false)]
    public void AMissileChasesAValidTargetAndOtherwiseFliesStraight(string kind, int layer, bool chases)
    {
        var wall = Block(new(0, 0, 170), new(4));
        var target = Block(new(0, 0, 150), new(4), layer);
        Fire(kind, target: target);
        // The target moves 30 to the side after launch. A chasing missile ends there and a
        // straight one hits the wall behind; the two places are about 36 apart, far more than the
        // tolerance of 6.
        target.Position = new(30, 0, 150);
        AssertNear((chases ? target : wall).Position, FlyToBlast()!.Value, 6);
    }

    [Theory]
    [InlineData("RpgRocket", 1)]
    [InlineData("Bomb", 2)]
    [InlineData("GrenadeShell", 2)]
    public void TheSmokeStartsInTheFirstOrTheSecondFrameOfFlight(string kind, int frames)
    {
        Fire(kind, target: new SceneObject("Target") { Position = new(0, 0, 70) });
        var smoke = Assert.Single(InFlight).GetAllInChildren<ParticleEmitter>();
        // Assert.All passes on an empty list, so this makes sure that there is smoke to check.
        Assert.NotEmpty(smoke);
        // For a count of 1 this runs no frames, and the smoke is checked as it stands at launch.
        Frames(frames - 1);
        Assert.All(smoke, puff => Assert.False(puff.Emitting));
        Frames();
        Assert.All(smoke, puff => Assert.True(puff.Emitting));
    }

    [Fact]
    public void ATanksGrenadeShellComesDownNearItsTarget()
    {
        // The ground's top is at y = -2, level with the target, so the shell drops 2 units over
        // its 70 of flight.
        Block(new(0, -3, 0), new(400, 2, 400));
        var target = new SceneObject("Target") { Position = new(0, -2, 70) };
        Fire("GrenadeShell", target: target);
        AssertNear(target.Position, FlyToBlast()!.Value, 18);
    }

    /// <summary>
    /// Aimed at 12 the grenade lands there; aimed at 80 it falls at 35, the end of its range.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(80, 35)]
    public void AGrenadeLandsWhereItWasAimedUpToItsRange(float aimedAt, float lands)
    {
        Block(new(0, -2, 0), new(400, 2, 400));
        Fire("Grenade", Aim(new(0, -1, aimedAt)));
        AssertNear(new(0, -1, lands), FlyToBlast()!.Value, 2);
    }
}
