/*
 * Checks how weapons time their shots, count ammunition and choose a direction. Arm builds an
 * owner and a weapon, Shots calls the weapon's Update once per counted frame, and Courses or
 * InFlight then shows what left the barrel. The world does not step between those updates, so
 * fired shots stay in flight to be counted. Stored settings must be written before Arm, because a
 * hero's weapon reads them as it is set up.
 */
namespace Thornwake.Game.Tests;

public sealed class WeaponTests : RangeTest
{
    /// <summary>
    /// The hero flag sets both the owner's layer and the AI field, so the two agree on who is
    /// shooting.
    /// </summary>
    static T Arm<T>(string row = "", bool hero = false)
        where T : Weapon, new()
    {
        var owner = new SceneObject("Owner") { Layer = hero ? GameLayers.Quorrel : GameLayers.Enemies };
        var weapon = new T();
        weapon.Initialize(
            new()
            {
                AI = !hero,
                prefab = "Quorrel",
                weapon = row,
            },
            owner,
            HeroFigures.AddTo(owner)
        );
        return weapon;
    }

    /// <summary>The frames, of so many, in which a shot leaves.</summary>
    static List<int> Shots(Weapon weapon, int frames, int heldFor = int.MaxValue) =>
        [.. Enumerable.Range(0, frames).Where(frame => weapon.Update(frame < heldFor, new()))];

    static List<Vector3> Courses() => InFlight.ConvertAll(shot => shot.Require<Projectile>().projectileData.direction);

    [Fact]
    public void EveryRowArmsItsOwnerWithTheBarrelSquareInTheHandAndFires()
    {
        foreach (string row in Data.Shared["Weapons"].d.Keys)
        {
            var weapon = Arm<EnemyWeapon>(row);
            AssertNear(weapon.weaponModel.Parent!.Forward, weapon.bulletDirection);
            Assert.NotEmpty(weapon.muzzleFlashEmitters);
            // Shots of earlier rows are still in flight, so each row is measured by the
            // difference.
            int before = InFlight.Count;
            // An enemy's weapon waits out rof before it fires, and zero makes the very next update
            // fire.
            weapon.rof = 0;
            Assert.True(weapon.Update(true, new()));
            Assert.Equal(weapon.amount, InFlight.Count - before);
        }
    }

    /// <summary>
    /// The numbers are the frames that fire. At 0.39 the hero shoots on frame 0 and again 24 frames
    /// later, or every 6 frames with rapid fire. The enemy first fires on frame 23 even with rapid
    /// fire on, so it neither starts at once nor speeds up.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { 0, 24 })]
    [InlineData(true, true, new[] { 0, 6, 12, 18, 24 })]
    [InlineData(false, true, new[] { 23 })]
    public void OnlyTheHeroFiresAtOnceAndIsSpedUpByRapidFire(bool hero, bool rapid, int[] frames)
    {
        WeaponManager.rapidFire = rapid;
        var weapon = Arm<AK47>(hero: hero);
        weapon.rof = weapon.sourceRof = 0.39f;
        weapon.Update(false, new());
        Assert.Equal(frames, Shots(weapon, 28));
    }

    [Fact]
    public void ABurstGoesOnAfterTheTriggerIsLetGo()
    {
        var weapon = Arm<EnemyWeapon>("SoldierRifle");
        weapon.rof = 0;
        // The trigger is held on frame 0 alone, so two of the three shots come after its release.
        Assert.Equal(3, Shots(weapon, 200, heldFor: 1).Count);
    }

    [Fact]
    public void TheLastRoundsFireFewerPelletsAndARefillReadsTheUpgrade()
    {
        StoredSettings.SetInt("Remingtonammo", 2);
        var shotgun = Arm<Remington>(hero: true);
        Assert.Equal(2, Shots(shotgun, 300).Count);
        // With two rounds left the first shot sends two pellets and the second sends one, as a
        // shot has no more pellets than rounds remain.
        Assert.Equal(2 + 1, InFlight.Count);

        StoredSettings.SetInt("Remingtonammo", 150);
        shotgun.ResetWeapon(false);
        Assert.Equal(150, shotgun.ammo);

        // Once this item is bought, firing no longer uses up rounds: after 300 updates the count
        // is still 150.
        GameData.boughtShopItems.Add("ShopItem2");
        shotgun = Arm<Remington>(hero: true);
        Shots(shotgun, 300);
        Assert.Equal(150, shotgun.ammo);
    }

    [Fact]
    public void ThePistolAndBareHandsIgnoreUpgradesNeverRunDryAndStartHolstered()
    {
        // The stored rate of 9 is a decoy: if either weapon read it, sourceRof would not be 0.25.
        StoredSettings.SetFloat("Magnumrof", 9);
        foreach (var hands in (Weapon[])[Arm<Magnum>(hero: true), Arm<DesertEagle>(hero: true)])
        {
            Assert.Equal((0.25f, "DesertEagle", false), (hands.sourceRof, hands.type, hands.weaponModel.Active));
            // Read from the stored upgrades, bare hands would count as an empty gun and be thrown away.
            Assert.Equal(999, hands.ammo);
        }
    }

    [Theory]
    [InlineData(1f, 0f, 0.1f)]
    [InlineData(0.5f, 12f, 17.5f)]
    public void AccuracyBoundsTheSpread(float accuracy, float widestFrom, float widestTo)
    {
        var weapon = Arm<EnemyWeapon>("SuitPistol");
        (weapon.accuracy, weapon.amount, weapon.rof) = (accuracy, 80, 0);
        // The target lies straight to the right of the muzzle, so a course's angle to
        // Vector3.Right is pure spread. Eighty pellets make the widest one come near the bound,
        // and the lower limit of 12 catches a weapon that hardly spreads at all.
        weapon.Update(true, new() { result = true, position = weapon.bulletOrigin + Vector3.Right * 50 });
        Assert.InRange(Courses().Max(course => course.AngleTo(Vector3.Right)), widestFrom, widestTo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotAtNothingFollowsTheCameraOnlyForTheHero(bool hero)
    {
        // The camera is turned away from the barrel, so that following one cannot pass for
        // following the other.
        CameraManager.activeCamera.Forward = Vector3.Left;
        var weapon = Arm<Magnum>(hero: hero);
        // The default HitData stands for aiming at nothing. An enemy does not fire on its first
        // update, so the trigger is held for 17 of them.
        Shots(weapon, 20, heldFor: 17);
        AssertNear(hero ? Vector3.Left : weapon.bulletDirection, Courses()[0]);
    }
}
