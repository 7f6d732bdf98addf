/*
 * Lays out three boss fights as chains of calls on a MissionSite. At comes first, because the
 * points after it are measured from the centre it sets. Boss runs each stage's lambda once, during
 * layout, and the calls inside only write an ordered list of markers, so their order is the boss's
 * routine. With three stages, the switch markers are named for 66, 33 and 0 health, from 100 * 2 /
 * 3, 100 * 1 / 3 and 0 in whole numbers.
 */
namespace Thornwake.Content;

/// <summary>The three bosses, each with three stages that ask for something different.</summary>
sealed class BossMissions : IContentPack
{
    /// <summary>
    /// Hands over the layout methods without calling them. The number goes into the template's
    /// name, as in Mission6, and into that of the boss's lair, so it must differ from those of the
    /// other packs.
    /// </summary>
    public void Register(AssetCatalog catalog)
    {
        // The hero starts about 35 metres from the boss, outside the 27 that wake him. A stage's
        // first marker without a RunTo before it would stand at the boss's starting point, not
        // where the last stage ended.
        catalog.AddMission(6, Zorbi);
        // Two Attacks in a row in the last stage put two markers on one spot, (0, -4), which
        // doubles the fire from there.
        catalog.AddMission(12, Juggernaut);
        // The yaw of 90 turns the whole layout, so its points still read as right and ahead. Each
        // Call hangs its switched-off spawners on its own marker, so the last stage's two Calls
        // stay separate steps.
        catalog.AddMission(20, BigBoss);
    }

    /// <summary>He never stays put: the hero has to keep finding him, and catch him as he gloats.</summary>
    static void Zorbi(MissionSite site) =>
        site.At("Ball Courts")
            .Hero((3, -25))
            .Props(YardModels.Barrier, (-6, -6, 0), (6, -6, 0), (0, 1, 0))
            .Props(YardModels.RedBarrel, (-14, 13), (14, 13), (-15, -1), (15, -1))
            .HiddenPackageAbove((-60, 0))
            .Boss(
                "Zorbi",
                (0, 10),
                wakesWithin: 27,
                stage => stage.WaitForHero().RunTo((-11, 11)).Attack().RunTo((11, 11)).Attack().RunTo((0, 10)).Taunt(),
                stage =>
                    stage
                        .RunTo((11, 11))
                        .Call("SuitPair", (-8, 16), (8, 16))
                        .RunTo((12, -1))
                        .Attack()
                        .RunTo((11, 11))
                        .RunTo((-11, 11))
                        .Attack()
                        .Taunt(),
                stage =>
                    stage
                        .RunTo((-11, 11))
                        .Call("SwatPair", (-4, 17), (4, 17))
                        .RunTo((-12, -12))
                        .Attack()
                        .RunTo((12, -12))
                        .Attack()
                        .RunTo((11, 11))
                        .Taunt()
            );

    /// <summary>He plods forward behind a stream of bullets: the hero has to circle, or shelter until the gun runs hot.</summary>
    static void Juggernaut(MissionSite site) =>
        site.At("Container Yard")
            .Hero((0, -24))
            .Props(YardModels.Barrier, (-7, -12, 0), (7, -12, 0), (-14, -6, 40), (14, -6, -40))
            .Props(YardModels.Crate, (-9, -12, 10), (9, -12.3f, 30), (-18, 4, 0), (18, 5, 25))
            .Props(YardModels.RedBarrel, (-4, 12), (4, 12), (-12, 5), (12, 5), (3, -1))
            .HiddenPackageAbove((0, 70))
            .Boss(
                "Juggernaut",
                (0, 12),
                wakesWithin: 28,
                stage => stage.WaitForHero().RunTo((0, 6)).Attack().Taunt(),
                stage =>
                    stage
                        .RunTo((0, 6))
                        .Call("SoldierPair", (-15, 15), (15, 15))
                        .RunTo((-8, 2))
                        .Attack()
                        .RunTo((8, 2))
                        .Attack()
                        .Taunt(),
                stage => stage.RunTo((0, 2)).Call("Armored", (-8, 15), (8, 15)).RunTo((0, -4)).Attack().Attack().Taunt()
            );

    /// <summary>He lobs rockets from behind his guards: the hero must never stand still, nor next to a wall.</summary>
    static void BigBoss(MissionSite site) =>
        site.At("Parade Ground", yaw: 90)
            .Hero((0, -24))
            .Props(YardModels.AmmoCrate, (-17, 14, 0), (-17, 12.6f, 15), (17, 14, 0), (18.3f, 14, 10))
            .Props(YardModels.RedBarrel, (-4, 17), (4, 17), (-15, 7), (15, 7))
            .HiddenPackageAbove((45, 0))
            .Boss(
                "BigBoss",
                (0, 12),
                wakesWithin: 29,
                stage =>
                    stage
                        .WaitForHero()
                        .Call("SuitPair", (-12, 17), (12, 17))
                        .Attack()
                        .Taunt()
                        .RunTo((-10, 9))
                        .Attack()
                        .RunTo((0, 12)),
                stage =>
                    stage.RunTo((10, 9)).Call("SwatPair", (-18, 2), (18, 2)).Attack().RunTo((-10, 9)).Attack().Taunt(),
                stage =>
                    stage
                        .RunTo((0, 12))
                        .Call("Armored", (-9, 18), (9, 18))
                        .Call("Soldier", (-18, 8), (18, 8))
                        .RunTo((0, 2))
                        .Attack()
                        .RunTo((9, 6))
                        .Attack()
                        .Taunt()
            );
}
