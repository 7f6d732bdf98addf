/*
 * Plays one long session in free mode, in which each part starts from where the one before left
 * the hero. Play chains the parts lazily, so a part's opening reads, such as HeroAt or Yaw, happen
 * only when its turn comes. Within a part, code before a yield notes the state, the step acts on
 * the game, and the Check after it compares. The order matters: the guns are holstered before the
 * wall, and the swings start from the roof that the climb reached.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>Everything that the hero can do in free mode, by keyboard, mouse and pad.</summary>
sealed partial class CityJourney : Journey
{
    static CityPlan Plan => CityPlan.Thornwake;

    public override Launch[] Launches => [HeroSave.FreeMode(HeroSave.Jetpack)];

    public override IEnumerable<Step> Play()
    {
        yield return Step("start in the street", FromTheFirstStart(), until: () => InLevel && HeroStands);
        foreach (
            var step in OnFoot()
                .Concat(CallASwingOff())
                .Concat(Abilities())
                .Concat(Guns())
                .Concat(UpAWall())
                .Concat(Swings())
                .Concat(Districts())
                .Concat(Leaving())
        )
            yield return step;
    }

    static float Yaw => Hero.Owner.Euler.Y;
    static float Pitch => Hero.cameraScript.mouseSettings.y;
    static EffectCameraShake Shake => Hero.cameraObject.Require<EffectCameraShake>();

    static IEnumerable<Step> OnFoot()
    {
        var from = HeroAt;
        yield return Step("run", Hold(Key.W).For(2));
        // Between 13 and 14.5 m in two seconds is an average of 6.5 to 7.25 m a second, the start
        // from rest included.
        Check(Vector3.Distance(from, HeroAt) is > 13 and < 14.5f, $"from {from} to {HeroAt} in two seconds");

        float yaw = Yaw;
        yield return Step("turn and look up", MoveMouse(10, 5).For(0.5f), pictured: false);
        var turned = (Yaw, Pitch);
        Check(MathF.Abs(Maths.AngleBetween(yaw, Yaw) - 42) < 0.1f && Pitch > 15, $"{turned}");
        yield return Step("the view stays put", Seconds(0.5f));
        Check(turned == (Yaw, Pitch) && Hero.Owner.Up.Y > 0.9999f);
        // Stops as soon as the yaw is back at or past where it began, so the stick need not hit
        // the angle exactly.
        yield return Step(
            "turn back with the pad",
            PlugPad().Then(RightStick(-0.6f, -0.4f)),
            until: () => Maths.AngleBetween(yaw, Yaw) <= 0,
            pictured: false
        );

        float ground = HeroAt.Y;
        // Ends just past the top of the jump, when he is falling but still over a metre up, so the
        // height checked next is close to the peak.
        yield return Step("jump", Hold(Key.Space).For(0.02f), until: () =>
            Hero.characterMotor.movement.velocity.Y < 0 && HeroAt.Y > ground + 1
        );
        Check(HeroAt.Y - ground is > 3.2f and < 4.2f, $"{HeroAt.Y - ground} m");
        yield return Step("land", WaitUntil(() => HeroStands).Then(Seconds(0.1f)));
    }

    static IEnumerable<Step> CallASwingOff()
    {
        yield return Step(
            "call a swing off",
            // The street is no anchor.
            Face(HeroAt + Hero.Owner.Forward * 8)
                .Then(Press(Key.Q))
                .Then(Do(() => Check(Scripts.gamePanel.WebPanelOn)))
                .Then(Press(Key.MouseLeft))
                .Then(Do(() => Check(!Scripts.gamePanel.WebPanelOn && Shake.Enabled, "the jolt says no"))),
            until: () => !Shake.Enabled && Hero.cameraScript.Enabled && HeroStands,
            pictured: false
        );
        // Both yaws are noted because hero and camera are read separately: once the aim is called
        // off, they must turn by the same amount, to within a degree.
        var (yaw, view) = (Yaw, Hero.cameraObject.Euler.Y);
        yield return Step("the camera follows again", MoveMouse(10, 0).For(0.3f), pictured: false);
        float turned = Maths.AngleBetween(yaw, Yaw);
        Check(turned > 10 && MathF.Abs(Maths.AngleBetween(view, Hero.cameraObject.Euler.Y) - turned) < 1, $"{turned}");
        yield return Step("face down the street again", MoveMouse(-10, 0).For(0.3f), pictured: false);
    }

    static SceneObject[] HeroButtons =>
        [Scripts.gamePanel.EquipButtonsParent, Scripts.gamePanel.PowerButton, Scripts.gamePanel.WeaponChangeButton];

    static IEnumerable<Step> UpAWall()
    {
        var (tier, wall) = NearestWall();
        yield return Step(
            "take to a wall",
            // Hopping what the guns left in the way, as a player would.
            RunAt(() => wall).With(Press(Key.Space).Then(Seconds(0.8f)).Repeated()),
            until: () => Hero.Crawl.StartMovingAbove,
            pictured: false
        );
        // At 0.7 of the tier's top he is still below the edge, 14 m up for a top at 20 m, so the
        // buttons are checked in the middle of the climb.
        yield return Step("crawl", until: () => HeroAt.Y > tier.Top * 0.7f);
        Check(HeroButtons.All(button => !button.ActiveInScene), "no gun or power on the wall");
        yield return Step("cross the edge", until: () => Hero.Crawl.StartMovingToPoint);
        yield return Step("stand on the roof", WaitUntil(() => HeroStands).Then(Seconds(0.5f)));
        Check(MathF.Abs(HeroAt.Y - tier.Top) < 0.2f && tier.Area.Contains(HeroAt.OnPlan), $"{HeroAt}");
        Check(HeroButtons.All(button => button.ActiveInScene), "the guns and the power are back");
        float turned = Hero.Owner.Rotation.AngleTo(Hero.OldRotation);
        Check(turned < 1f, $"he faces {turned} degrees away from where he ran at the wall");
    }

    static IEnumerable<Step> Swings()
    {
        for (int swing = 1; swing <= 3; swing++)
        {
            // Read again in each round, as the anchor has to be reachable from the latest landing,
            // and the length of the swing is measured from there.
            var (from, anchor) = (HeroAt, Anchors.AheadOf(Hero));
            yield return Step($"aim swing {swing}", Face(anchor).Then(Press(Key.Q)), pictured: swing == 1);
            // A second click as the hook leaves, and a third in flight: neither may move the goal or end the aim.
            yield return Step(
                $"swing {swing}",
                Press(Key.MouseLeft).Then(Frames(2)).Then(Press(Key.MouseLeft)),
                until: () => Hero.WebLine is { StartPlayerMovement: true, time: > 0.35f }
            );
            // Noted after the extra click of the last step and compared after one more, so the
            // check covers the click made in flight.
            var goal = Hero.WebLine.ObjToward;
            yield return Step(
                "a click in flight is ignored",
                Press(Key.MouseLeft),
                until: () => Hero.WebLine.time > 0.7f,
                pictured: swing == 1
            );
            Check(Hero.WebLine.ObjToward == goal && Scripts.gamePanel.WebPanelOn && !Shown("WebButton"));
            yield return Step($"land {swing}", WaitUntil(() => HeroStands).Then(Seconds(0.4f)));
            Check(Vector3.Distance(from, HeroAt) > 25 && HeroAt.Y > 10, $"from {from} to {HeroAt}");
        }
    }

    static IEnumerable<Step> Abilities()
    {
        // The hold has no time of its own. It lasts until the percentage falls below 0.7, and the
        // scale is checked straight after, before time returns to normal.
        yield return Step(
            "bullet time",
            Face(HeroAt + Hero.Owner.Forward * 60 + Vector3.Up * 2).Then(Hold(Key.LeftShift, Key.W)),
            until: () => Hero.characterData.bulletTimeAsPercentage < 0.7f
        );
        Check(Clock.Scale == 0.1f);
        yield return Step("time runs on", until: () => Clock.Scale == 1 && Clock.PhysicsStep == 0.02f, pictured: false);

        float ground = HeroAt.Y;
        // Needs the jetpack from the launch. Twenty metres is far beyond a jump, which OnFoot
        // holds under 4.2 m, so a mere jump cannot pass.
        yield return Step("fly the jetpack", Hold(Key.Space), until: () => HeroAt.Y > ground + 20);
        yield return Step("come down", until: () => HeroStands, pictured: false);
        yield return Step("power punch", Press(Key.F).Then(WaitUntil(() => Shown("PunchShock"))).Then(Seconds(0.15f)));
        yield return Step("cracks", Face(HeroAt + Hero.Owner.Forward * 2).Then(Seconds(0.7f)));
    }

    static IEnumerable<Step> Guns()
    {
        yield return Step(
            "empty hands fire nothing",
            Face(HeroAt + Hero.Owner.Forward * 40 + Vector3.Up * 2).Then(Hold(Key.MouseLeft).For(0.5f)),
            pictured: false
        );
        // Compared with zero and not with an earlier count, so no part ahead of this one may add a
        // shot, not even the click that calls a swing off.
        Check(ProjectileManager.projectileCounter == 0);
        // The values come in ascending order, so the lowest is left out. DrawGun scrolls until the
        // wanted gun comes up, which relies on a launch that owns them all.
        foreach (var gun in Enum.GetValues<WEAPONS>().Skip(1))
        {
            int shots = ProjectileManager.projectileCounter;
            yield return Step(
                $"fire the {gun}",
                DrawGun(gun).Then(Seconds(0.3f)).Then(Hold(Key.MouseLeft)),
                until: () => ProjectileManager.projectileCounter > shots
            );
        }
        yield return Step("holster", Press(Key.H), until: () => Hero.InHand == Quorrel.BareHands, pictured: false);
    }
}
