/*
 * Stages the game's effects in one street, with the camera set for each group, and steps through
 * them a few frames or tenths of a second at a time. BuildStage starts the game's code without its
 * scenes and initialises the managers that the steps call. Guns, impacts, projectiles and
 * explosions then follow in turn. Impacts and explosions wait for the holders to empty, so that
 * old effects do not run into new ones.
 */
namespace Thornwake.Journeys;

/// <summary>For the eye: every gun, flash, projectile, impact and explosion in a street, at a few moments of its life.</summary>
sealed class EffectsJourney : Journey
{
    /// <summary>
    /// The middle of the stage: effects and camera are placed as offsets from here.
    /// </summary>
    static readonly Vector3 Street = new(0, 0, -120);

    public override Launch[] Launches => [new() { Build = BuildStage }];

    public override IEnumerable<Step> Play() => Guns().Concat(Impacts()).Concat(Projectiles()).Concat(Explosions());

    static IEnumerable<Step> Guns()
    {
        yield return Step("stage", Look(new(0, 3, -18), 3), pictured: false);
        var rack = new SceneObject("Rack");
        // Weapons that share a prefab are shown once.
        var rows = Data.Shared["Weapons"].d.Values.DistinctBy(row => row["Prefab"].s).ToList();
        yield return Step(
            "guns",
            Look(new(0, 2.2f, -3.6f), 2.2f)
                .Then(
                    Do(() =>
                    {
                        foreach (var (i, row) in rows.Index())
                        {
                            string prefab = row["Prefab"].s;
                            var gun = Loader.LoadGameObject($"Weapons/{prefab}_Prefab", rack)!;
                            // Four guns to a column, filled from the top: gun 5 goes in the second
                            // column, second row, at -0.7 across and 2.6 up. The mount's own
                            // rotation is applied first, then the quarter turn that lays the gun
                            // across the picture.
                            gun.Place(
                                Street + new Vector3(i / 4 * 2.2f - 2.9f, 3.4f - i % 4 * 0.8f, 0),
                                Quaternion.FromEuler(0, 90, 0) * WeaponMount.Of(prefab).Rotation
                            );
                            // The flash hangs from the gun's own dummy, so it sits where that gun
                            // fires. It is played only in the next step, when the whole rack is.
                            Loader.LoadGameObject(
                                $"Effects/{row["MuzzleFlash"].s}MuzzleFlash_Prefab",
                                gun.FindBelow(prefab + "Fire1_Dummy")
                            );
                            if (row["Shell"].s != "None")
                                Loader
                                    .LoadGameObject(
                                        $"Effects/{row["Shell"].s}Shell_Prefab",
                                        gun.FindBelow(prefab + "Shell1_Dummy")
                                    )!
                                    .EmitInChildren(1);
                        }
                    })
                )
                .Then(Frames(5))
        );
        // One frame only, to catch the flashes at their start.
        yield return Step("muzzle flashes", Do(rack.PlayInChildren).Then(Frames(1)));
        yield return Step(
            "vehicle flashes",
            Look(new(0, 3, -9), 2)
                .Then(
                    Do(() =>
                    {
                        // The rack goes first, so that the two vehicle flashes are seen without
                        // the guns.
                        rack.Destroy();
                        foreach (var (name, x) in new[] { ("Heavy", -5f), ("Cannon", 0f) })
                        {
                            var flash = Loader.LoadGameObject($"Effects/{name}MuzzleFlash_Prefab")!;
                            flash.Place(Street + new Vector3(x, 2, 0), Quaternion.FromEuler(0, 90, 0));
                            flash.PlayInChildren();
                        }
                    })
                )
                .Then(Frames(2))
        );
    }

    static IEnumerable<Step> Impacts()
    {
        // One kind is kept for each prefab, and its key is what AddImpact is given.
        var kinds = Data.Shared["Impacts"].d.DistinctBy(row => row.Value["prefab"].s).Select(row => row.Key).ToList();
        yield return Step(
            "impacts at once",
            Seconds(1)
                .Then(Look(new(0, 3, -7), 1))
                .Then(
                    Do(() =>
                    {
                        // Five to a row, rows going up: impact 7 is at -0.8 across and 2.5 up.
                        foreach (var (i, kind) in kinds.Index())
                            ImpactManager.AddImpact(
                                kind,
                                new() { position = Street + new Vector3(i % 5 * 2.6f - 6f, i / 5 * 2.5f, 0) }
                            );
                    })
                )
                .Then(Frames(2))
        );
        yield return Step("impacts spread", Frames(7));
        // Waits for the last impact to leave the holder, so that none is left among the
        // projectiles.
        yield return Step("impacts end", until: () => ImpactManager.impactHolder.Children.Count == 0, pictured: false);
    }

    static IEnumerable<Step> Projectiles()
    {
        string[] fast = ["Magnum", "FiftyCaliber", "EnemyBullet", "TankShell"];
        string[] slow = ["RpgRocket", "Missile", "ApacheRocket", "Bomb"];
        yield return Step("tracers", Look(new(0, 3, -8), 3).Then(Volley(fast, 0.1f)));
        yield return Step("rockets", Volley(slow, 0.4f));

        // Each starts as far back as it takes for all to cross the picture together.
        static Act Volley(string[] kinds, float seconds) =>
            Do(() =>
                {
                    foreach (var (i, kind) in kinds.Index())
                    {
                        // The distance covered in the time given: at a speed of 100, a tenth of a
                        // second means starting 10 back. Fast and slow kinds so reach the middle
                        // together.
                        float way = Data.Fill(new ProjectileData(), ProjectileData.Table, kind).speed * seconds;
                        ProjectileManager.AddProjectile(
                            kind,
                            Street + new Vector3(0, 1.5f + i * 1.6f, -way),
                            Vector3.Forward,
                            new()
                        );
                    }
                    // The projectiles fly along Z, so the camera stands 9 to the side and looks
                    // along X to see them cross.
                    Camera.Main!.Owner.Place(Street + new Vector3(-9, 3.5f, 0), Quaternion.FromEuler(0, 90, 0));
                })
                .Then(Seconds(seconds));
    }

    static IEnumerable<Step> Explosions()
    {
        // The second number is how far back the camera stands, further for the larger blasts.
        foreach (
            var (name, back) in new[]
            {
                ("DefaultSmall", 14),
                ("Default", 16),
                ("DefaultMedium", 18),
                ("DefaultLarge", 34),
            }
        )
        foreach (var step in Explosion(name, back))
            yield return step;
        // Set after the daylight explosions and not put back, so the vehicle's is the only one
        // seen in this light.
        yield return Step("dusk", Do(() => AmbientManager.SetAmbientStyle("Level6")), pictured: false);
        foreach (var step in Explosion("Vehicle", 18))
            yield return step;

        static IEnumerable<Step> Explosion(string name, int back)
        {
            // Each explosion starts only when no projectile and no other explosion is left, which
            // also clears away the rockets of the stage before.
            yield return Step(
                "calm",
                Look(new(0, 4, -back), 4),
                until: () =>
                    ProjectileManager.projectileHolder.Children.Count + ExplosionManager.explosionHolder.Children.Count
                    == 0,
                within: 25,
                pictured: false
            );
            yield return Step(
                name + " flash",
                Do(() => ExplosionManager.AddExplosion(name, Street + Vector3.Up * 0.6f)).Then(Frames(4))
            );
            // The waits add up: the pictures come about 0.17, 0.47 and 1.07 seconds after the
            // flash.
            yield return Step(name + " fireball", Seconds(0.17f));
            yield return Step(name + " cooling", Seconds(0.3f));
            yield return Step(name + " smoke", Seconds(0.6f));
        }
    }

    /// <summary>
    /// Aims at the point atHeight above the middle of the street. From (0, 3, -18) with a height of
    /// 3, the direction is (0, 0, 18), which is level.
    /// </summary>
    static Act Look(Vector3 from, float atHeight) =>
        Do(() => Camera.Main!.Owner.Place(Street + from, Quaternion.Facing(Vector3.Up * atHeight - from)));

    static void BuildStage()
    {
        StartUpCode.StartWithoutScenes();
        CityScene.Build();
        EffectRehearsal.Add();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        PoolManager.Initialize();
        ProjectileManager.Initialize();
        ImpactManager.Initialize();
        ExplosionManager.Initialize();
        AreaDamageManager.Initialize();
    }
}
