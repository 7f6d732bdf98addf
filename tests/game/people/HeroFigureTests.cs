/*
 * Exercises the hero's animated figure on a bare scene object, away from the rest of the game. A
 * test attaches a figure through Moving, or straight through HeroFigures.AddTo, then sets flags or
 * plays states on the animator it gets back. It lets time pass and measures bones in world space,
 * or reads the events that GameSide recorded. The constructor's hero is shared by Moving and Bone,
 * so a bone can be looked up once Moving has built the skeleton.
 */
namespace Thornwake.Tests;

public class HeroFigureTests : WorldTest
{
    readonly SceneObject hero;

    public HeroFigureTests()
        : base(new Host { Catalog = GameContent.Catalog }) => hero = new("Hero");

    [Theory]
    [InlineData(0, 0f, 1f)]
    [InlineData(1, 1f, 0f)]
    [InlineData(2, 0f, -1f)]
    [InlineData(3, -1f, 1f)]
    public void APlantedFootStandsStillAtTheRealGroundSpeed(int character, float sideways, float forwards)
    {
        // The hero is moved by hand and the animator advanced by the same step, so a foot whose
        // swing matches the ground speed stays put in the world. 240 steps make one second. The
        // direction is not normalised, so the row (-1, 1) travels at about 1.41 times the run
        // speed.
        const float Step = 1 / 240f;
        var animator = Moving(character, sideways, forwards);
        var foot = Bone("R Foot");
        var track = new List<Vector3>();
        for (var i = 0; i < 240; i++)
        {
            hero.Position += new Vector3(sideways, 0, forwards) * Gait.Run.Speed * Step;
            animator.Advance(Step);
            track.Add(foot.PointToWorld(new(0, -Anatomy.Ankle, Anatomy.Toe)));
        }

        // Pairs each sample with the next, giving 239 pairs, and keeps those with both ends lower
        // than 0.015.
        var onTheGround = track
            .Zip(track.Skip(1))
            .Where(step => step.First.Y < 0.015f && step.Second.Y < 0.015f)
            .ToList();
        // The lower bound also guards the next line, because Average throws on an empty list.
        Assert.InRange(onTheGround.Count, 30, 80);
        Assert.InRange(onTheGround.Average(step => (step.Second - step.First).Flat.Length() / Step), 0, 1);
    }

    [Theory]
    [InlineData("DesertEagle", 0)]
    [InlineData("Remington", 1)]
    [InlineData("AK47", 2)]
    [InlineData("Rpg", 3)]
    public void AGunStaysOnTargetWhileHeRunsSidewaysAndRisesWithTheSpine(string gun, int character)
    {
        var animator = Moving(character, 1, 0);
        animator.SetBool(gun, true);
        Seconds(0.5f);

        for (var i = 0; i < 40; i++)
        {
            Frames();
            // The turn is applied after the frame, on top of the finished pose. The expected 30
            // degrees stay the same for all 40 rounds, so each frame has to write the bone afresh
            // or the turns would add up.
            Bone("Spine1").TurnLocal(new(0, 0, 30));
            Assert.InRange(
                Bone(Sockets.RightHand).Forward.AngleTo(Quaternion.FromEuler(-30, 0, 0) * Vector3.Forward),
                0,
                1
            );
            if (gun != "DesertEagle")
                AssertNear(
                    Bone(Sockets.RightHand).PointToWorld(GunModels.Foregrip),
                    Bone(Sockets.LeftHand).Position,
                    0.04f
                );
        }
    }

    [Theory]
    [InlineData("Power", "DustPartical CamShake ThrowPartical")]
    [InlineData("ThrowWeb", "StartThrowing_Anim MakeSwingFalse")]
    [InlineData("DrawAk47", "NextWeaponDraw3")]
    public void AnActionRaisesItsEventsOnceThoughHeIsHitAndFires(string flag, string events)
    {
        var animator = Moving(0, 0, 1);
        var game = hero.Add<GameSide>();

        animator.SetBool(flag, true);
        // Plays a hit and restarts layer 1 in each of 60 rounds, so an event tied to either would
        // be heard many times over.
        for (var i = 0; i < 60; i++)
        {
            Frames(3);
            animator.Play("Hit1");
            animator.Restart(1);
        }

        Assert.Equal(events, string.Join(' ', game.Heard));
        Assert.Equal(("Move", "Unarmed"), (animator.CurrentState(), animator.CurrentState(1)));
    }

    [Fact]
    public void EveryDeathEndsOnTheGroundAndNothingRaisesHim()
    {
        // Builds a new hero for each death, number 1 on character 0 up to number 4 on character 3,
        // so no pose carries over. The exit trigger comes last, as something that could pull him
        // out of the death.
        foreach (var number in (int[])[1, 2, 3, 4])
        {
            var animator = HeroFigures.AddTo(new("Hero"), number - 1);
            animator.SetBool($"Death{number}", true);
            animator.Play($"QuorrelDeath{number}");
            animator.SetTrigger("ExitVehicleLeft");
            Seconds(1.4f);

            Assert.InRange(animator.Owner.FindBelow("Quorrel Head")!.Position.Y, 0.05f, 0.25f);
        }
    }

    SceneObject Bone(string name) => hero.FindBelow($"{HeroFigures.BonePrefix} {name}")!;

    Animator Moving(int character, float sideways, float forwards)
    {
        var animator = HeroFigures.AddTo(hero, character);
        animator.SetFloat("Horizontal", sideways);
        animator.SetFloat("Vertical", forwards);
        return animator;
    }

    /// <summary>Answers the events with the flags that the hero's components set.</summary>
    sealed class GameSide : Component
    {
        public List<string> Heard { get; } = [];

        void DustPartical() => Heard.Add(nameof(DustPartical));

        void CamShake() => Heard.Add(nameof(CamShake));

        void ThrowPartical() => Answer(nameof(ThrowPartical), "Power");

        void MakeSwingFalse() => Answer(nameof(MakeSwingFalse), "StartSwing");

        void NextWeaponDraw(int slot) => Answer($"{nameof(NextWeaponDraw)}{slot}", "DrawAk47");

        /// <summary>
        /// Hands over from one flag to the next: ThrowWeb is cleared and StartSwing set, which
        /// MakeSwingFalse later clears. That is why the ThrowWeb row expects these two events in
        /// this order.
        /// </summary>
        void StartThrowing_Anim()
        {
            Answer(nameof(StartThrowing_Anim), "ThrowWeb");
            Owner.Require<Animator>().SetBool("StartSwing", true);
        }

        void Answer(string heard, string cleared)
        {
            Heard.Add(heard);
            Owner.Require<Animator>().SetBool(cleared, false);
        }
    }
}
