/*
 * Covers explosives from the throw to the blast: damage and push by distance, camera shake, sound,
 * effects and ammunition. Tests that depend on exact numbers first replace a data row through
 * SetRows, then call the manager and let time run. Effects and InFlight show what is still alive,
 * so an empty Effects means that the visuals have ended.
 */
namespace Thornwake.Game.Tests;

public sealed class BlastTests : RangeTest
{
    /// <summary>
    /// A cast accepts any integer as an enum value, so slots below and above the range do reach
    /// these methods and must be brought back into it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(4)]
    public void AnExplosiveSlotBeyondTheKindsHoldsTheNearestKind(int slot)
    {
        var kind = (ExplosiveManager.EXPLOSIVES)slot;
        Assert.Equal(ExplosiveManager.EXPLOSIVES.Grenade, ExplosiveManager.Within(kind));
        Assert.IsType<ExplosiveGrenade>(ExplosiveManager.Create(kind));
    }

    [Fact]
    public void ABlastHitsEachVictimOnceAndWeakerWithDistanceAndLiftsBodies()
    {
        // Damage is full up to 2 units and gone at 12. At 7.25 a straight fade leaves 100 * (1 -
        // 5.25 / 10) = 47.5, hence the range checked below.
        SetRows("AreaDamage", "Test [#damage:100.0, #strength:50.0, #start:2.0, #end:12.0, #lifeTime:0.5]");
        var (near, far, beyond) = (
            AddDummy(new(1, 0, 0), GameLayers.Quorrel),
            AddDummy(new(7.25f, 0, 0)),
            AddDummy(new(14, 0, 0))
        );
        var crate = Block(new(-2, 0, 0), Vector3.One)
            .Add<RigidBody>(body => (body.Mass, body.UseGravity) = (30, false));
        AreaDamageManager.AddAreaDamage("Test", Vector3.Zero);
        Seconds(1);

        Assert.Equal(100, Assert.Single(near.Hits).Damage);
        Assert.InRange(Assert.Single(far.Hits).Damage, 45, 51);
        Assert.Empty(beyond.Hits);
        // The push points away from a spot 7 units below the blast, which is what lifts the crate.
        // Gravity is off, so the velocity stays as the blast left it.
        AssertNear(new Vector3(-2, 7, 0).Normalized * 8, crate.Velocity, 0.1f);
        Assert.Empty(Effects);
    }

    /// <summary>
    /// At 30 of a range of 40 a quarter of the shake is left, 4 * 0.25 = 1. At 90 the same sum
    /// would be negative, and must come out as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(30, 1)]
    [InlineData(90, 0)]
    public void TheShakeFadesWithDistanceAndACountOfTwoPlaysTheFirstSound(float distance, float shake)
    {
        SetRows("Explosions", "Test [#prefab:ExplosionSmall, #sound:ExplosionSmall_2, #range:40.0, #shake:4.0]");
        ExplosionManager.AddExplosion("Test", new(0, 0, distance));
        Assert.Equal(shake, CameraManager.activeCameraData.shakeIntensity, 0.001f);
        Assert.Equal("ExplosionSmall1_SFX", Effects[0].Require<SoundSource>().Clip!.Name);
    }

    [Fact]
    public void APhoneGetsThePlainerExplosion()
    {
        GameData.mobile = true;
        Assert.Equal("ExplosionDefault_Prefab", ExplosionManager.AddExplosion("DefaultMedium", Vector3.Zero)!.Name);
    }

    [Fact]
    public void EveryImpactAndExplosionShowsAndEndsEvenWhenItsPoolRunsDry()
    {
        // Twenty rounds with a single frame between them pile up effects faster than they end,
        // which drains the pools.
        for (int round = 0; round < 20; round++)
        {
            // ToList makes the effects here. Left lazy, the query would create them after the
            // frame below, before they had a chance to emit.
            var shown = Data.Shared["Impacts"]
                .d.Keys.Select(kind => (kind, ImpactManager.AddImpact(kind, new())))
                .Concat(
                    Data.Shared["Explosions"]
                        .d.Keys.Select(kind => (kind, ExplosionManager.AddExplosion(kind, Vector3.Zero)))
                )
                .ToList();
            Frames();
            foreach (var (kind, effect) in shown)
                Assert.Equal(
                    kind != "None",
                    effect?.GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.Count > 0) ?? false
                );
        }
        Seconds(9);
        Assert.Empty(Effects);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void GrenadesAreThrownAtTheirPaceUntilTheyRunOut(bool endless, int thrown)
    {
        SetRows("Explosives", "Grenade [#rof:0.5, #ammo:2, #sound:GrenadeThrow]");
        if (endless)
            GameData.boughtShopItems.Add("ShopItem3");
        var grenades = new ExplosiveGrenade();
        grenades.Initialize(new SceneObject("Thrower"));
        grenades.Update(false, new());
        // Count runs the updates and tallies those that threw. At a pace of 0.5, throws at 0, 0.5,
        // 1.0 and 1.5 make four when endless; otherwise the ammunition stops them at two.
        Assert.Equal(thrown, Enumerable.Range(0, 110).Count(_ => grenades.Update(true, new())));
        // No frames have run since the first throw, so the grenades thrown are all still in
        // flight.
        Assert.Equal(thrown, InFlight.Count);
    }
}
