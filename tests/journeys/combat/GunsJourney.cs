/*
 * Fires four guns at one mark down an avenue and checks where each shot lands, then steps past the
 * last gun by wheel and d-pad. A second launch runs ThrowAGrenade in place of Play, and both begin
 * with ReachTheStreet. Shots and hits are noticed by comparing the managers' counters with values
 * read beforehand, and CheckLanded measures how far the newest effect is from the mark.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>The hero draws and fires each gun in a street, and throws a grenade.</summary>
sealed class GunsJourney : Journey
{
    static readonly Spot Stand = new(0, -120);
    /// <summary>
    /// The mark is 20 ahead of the stand and 1 to the side.
    /// </summary>
    static readonly Vector3 Mark = Stand.Moved(1, 20).Position;

    public override Launch[] Launches =>
        [
            HeroSave.FreeMode(),
            // Free roam offers no grenade, so it is thrown in a mission, before anyone comes near.
            HeroSave.Mission(2, "SkipGetReady true\nGodMode true") with
            {
                Steps = ThrowAGrenade,
            },
        ];

    public override IEnumerable<Step> Play()
    {
        foreach (var step in ReachTheStreet())
            yield return step;
        foreach (var step in new[] { WEAPONS.Magnum, WEAPONS.Remington, WEAPONS.AK47, WEAPONS.Rpg }.SelectMany(Shoot))
            yield return step;
        foreach (var step in NothingAfterTheLastGun())
            yield return step;
    }

    // The launcher is the last gun: the next weapon holsters it, and the next after that is the pistol. On the way
    // the pistol stays in its holster, with its button.
    static IEnumerable<Step> NothingAfterTheLastGun()
    {
        foreach (var (device, next) in new[] { ("wheel", Scroll(-1)), ("d-pad", PlugPad().Then(Press(Key.PadRight))) })
        {
            // The pass before ends with the pistol in hand, so each device starts from the
            // launcher again. The waits also ask that the change is over, so that the next input
            // meets a settled hand.
            yield return Step($"the launcher by its key, for the {device}", Press(Key.V), until: () =>
                Hero.InHand == WEAPONS.Rpg && !Hero.IsChangingWeapon
            );
            yield return Step($"next weapon by {device} at the launcher", next, until: () =>
                Hero.InHand == Quorrel.BareHands && !Hero.IsChangingWeapon
            );
            Check(Shown("PistolButton"), "the pistol's button went away with the launcher");
            yield return Step($"and by {device} again", next, until: () =>
                Hero.InHand == WEAPONS.Magnum && !Hero.IsChangingWeapon
            );
        }
    }

    static IEnumerable<Step> ReachTheStreet()
    {
        yield return Step("reach the street", until: () => InLevel && HeroStands, pictured: false);
        yield return Step("face down the avenue", PlaceHero(Stand).Then(Face(Mark)), pictured: false);
    }

    static IEnumerable<Step> ThrowAGrenade()
    {
        foreach (var step in ReachTheStreet())
            yield return step;
        // Read before the throw, which must use up exactly one.
        int grenades = Hero.explosive.explosiveData.ammo;
        yield return Step("throw a grenade", Seconds(3).Then(Press(Key.MouseRight)).Then(Seconds(0.25f)));
        Check(Hero.explosive.explosiveData.ammo == grenades - 1);
        yield return Step("it lands", WaitUntil(() => Blasting).Then(Frames(8)));
        CheckLanded("Explosion", within: 5);
    }

    /// <summary>
    /// True while something in the explosion holder still carries area damage.
    /// </summary>
    static bool Blasting => ExplosionManager.explosionHolder.GetInChildren<AreaDamage>() is not null;

    static IEnumerable<Step> Shoot(WEAPONS gun)
    {
        yield return Step($"draw the {gun}", DrawGun(gun).Then(Seconds(0.6f)).Then(Face(Mark)), pictured: false);
        // The angle between the bullet's direction and the line from its origin to the mark. At 20
        // away, the 6 degrees allowed are about 2 units.
        float astray = Hero.weapon.bulletDirection.AngleTo(Mark - Hero.weapon.bulletOrigin);
        Check(astray < 6, $"the {gun} points {astray:0.0} degrees from where it fires");

        // Both are read before firing, so a hit that lands before the next step begins still
        // counts.
        var (shots, hits) = (ProjectileManager.projectileCounter, ImpactManager.impactCounter);
        yield return Step($"fire the {gun}", Hold(Key.MouseLeft), until: () =>
            ProjectileManager.projectileCounter > shots
        );
        if (gun == WEAPONS.Rpg)
        {
            yield return Step("the rocket flies", Seconds(0.2f));
            yield return Step("it explodes", WaitUntil(() => Blasting).Then(Frames(10)));
            CheckLanded("Explosion", within: 5);
        }
        else
        {
            yield return Step($"the {gun} hits", WaitUntil(() => ImpactManager.impactCounter > hits).Then(Frames(2)));
            CheckLanded("Ricochet", within: 7);
        }

        // A second camera to the hero's side. Its depth of 1 draws it over the main one, whose
        // layers it copies.
        var onlooker = new SceneObject("Onlooker") { Position = HeroAt + new Vector3(2.8f, 1.6f, 1.6f) };
        onlooker.LookAt(HeroAt + new Vector3(0, 1.25f, 0.7f));
        onlooker.Add<Camera>(camera =>
            (camera.Depth, camera.FieldOfView, camera.LayerMask) = (1, 40, Camera.Main!.LayerMask)
        );
        // Read again, because the first shot has already raised the counter and the wait would end
        // at once.
        shots = ProjectileManager.projectileCounter;
        yield return Step($"the {gun} from the side", Seconds(1).Then(Hold(Key.MouseLeft)), until: () =>
            ProjectileManager.projectileCounter > shots
        );
        // Removed before the next gun, or its picture would go on covering the main view.
        onlooker.Destroy();
    }

    static void CheckLanded(string effect, float within)
    {
        // Takes the last child whose name starts with the effect's, and throws if there is none,
        // so it must be called while the effect is still there. Explosions too are looked up among
        // the impacts here.
        var place = ImpactManager
            .impactHolder.Children.Last(child => child.Name.StartsWith(effect, StringComparison.Ordinal))
            .Position;
        Check(Vector3.Distance(place, Mark) < within, $"it came down at {place}, not at {Mark}");
    }
}
