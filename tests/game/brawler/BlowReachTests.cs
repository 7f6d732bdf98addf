/*
 * Spawns each player and thug template, poses it through the clip of each of its attacks, and
 * compares where the striking bone is at the hit with the box in the attack's data. The test walks
 * the units, AttacksOf lists a unit's blows, and FaultsOf yields a message for each mismatch.
 * Messages are gathered and asserted once at the end, so a single run shows them all. A clip used
 * by an attack must stand in exactly one row of Limbs, because the lookup there uses Single.
 */
using Thornwake.Content;

namespace Thornwake.Game.Tests;

/// <summary>The clips are code and the hit boxes data, so nothing else keeps the two together.</summary>
public sealed class BlowReachTests : GameTest
{
    const string LeftFist = Sockets.LeftHand;
    const string RightFist = Sockets.RightHand;
    const string Foot = "R Foot";

    /// <summary>What lands each attack, and for a weapon how far out of the fist its business end is.</summary>
    static readonly (string Bone, float Beyond, string[] Attacks)[] Limbs =
    [
        (LeftFist, 0, ["Jab", "BodyHook", "RowdyJab"]),
        (RightFist, 0, ["Cross", "Uppercut", "RunningPunch", "GroundPunch", "Haymaker", "Piston", "Hammer"]),
        (RightFist, 0, ["GrabCombo", "GRABCOMBOGRAB", "GRABCOMBOHIT1", "GRABCOMBOHIT3KNOCK"]),
        (RightFist, 0.45f, ["ClubSwing", "ClubSmash"]),
        (RightFist, 0.2f, ["Stab", "Slash"]),
        (Foot, 0, ["FrontKick", "Roundhouse", "SpinKick", "RunningKick", "JumpKick", "GroundKick", "MAGICKICK"]),
        (Foot, 0, ["SnapKick", "HighKick", "Sweep", "Boot"]),
        ("R Shin", 0, ["GRABCOMBOHIT2"]),
        ("Head", 0, ["Headbutt"]),
        ("Spine", 0, ["BellyBump"]),
    ];

    [Fact]
    public void Every_blow_of_every_unit_is_at_full_reach_inside_its_box_when_it_hits()
    {
        List<string> faults = [];
        foreach (var template in FighterTemplates.Players.Concat(ThugTemplates.All))
        {
            var unit = template.Spawn();
            var animator = unit.GetInChildren<Animator>()!;
            // Read before any attack is examined, because FaultsOf puts its own machine into the
            // animator and the unit's clips could no longer be found there. Two clips of the same
            // name would throw.
            var clips = animator.Machine!.Clips.ToDictionary(clip => clip.Name);
            foreach (var attack in AttacksOf(unit))
            {
                var clip = clips[attack.animTrigger];
                faults.AddRange(FaultsOf(attack, clip, animator).Select(fault => $"{unit.Name} {clip.Name}: {fault}"));
            }
            unit.DestroyNow();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static DamageObject[] AttacksOf(SceneObject unit) =>
        unit.Get<PlayerCombat>() is { } fighter
            ?
            [
                .. fighter.PunchCombo,
                .. fighter.KickCombo,
                .. fighter.GRABCOMBO,
                fighter.grabCombo,
                fighter.MAGICKICK,
                fighter.JumpKickData,
                fighter.GroundPunchData,
                fighter.GroundKickData,
                fighter.RunningPunch,
                fighter.RunningKick,
            ]
            : unit.Require<EnemyAI>().AttackList;

    /// <summary>
    /// An iterator, so its body runs only as the caller's AddRange enumerates it, which happens
    /// while the unit still exists.
    /// </summary>
    static IEnumerable<string> FaultsOf(DamageObject attack, AnimationClip clip, Animator animator)
    {
        var (bone, beyond, _) = Limbs.Single(limb => limb.Attacks.Contains(clip.Name));
        // Bone names carry a prefix, so the match is on the ending, with a space before it:
        // "Spine" fits a part called "Quorrel Spine" but not "Quorrel Spine1". Exactly one part
        // may match.
        var tip = animator.Owner.Subtree().Single(part => part.Name.EndsWith($" {bone}", StringComparison.Ordinal));
        // Same pose and length but none of the events, so that sampling the clip does not set off
        // Check4Hit.
        animator.Machine = StateMachine.Playing(new AnimationClip("Silent", clip.Length) { Pose = clip.Pose });
        Vector3 At(float time)
        {
            // Play takes the time as a share of the clip, so 0.15 s of a 0.6 s clip is 0.25.
            // Advancing by 0 applies the pose without moving on from it.
            animator.Play("Silent", time / clip.Length);
            animator.Advance(0);
            return animator.Owner.Rotation.Inverted * (tip.Position + tip.Rotation * Vector3.Up * beyond);
        }

        // The jump kick has no event and no duration: it hits all the way down.
        bool airborne = clip.Name == "JumpKick";
        var hits = airborne
            ? [clip.Length]
            : clip.Events.Where(e => e.Method == nameof(UnitAnimator.Check4Hit)).Select(e => e.Time).ToArray();
        // Where a clip hits more than once, the last hit is the one measured. A clip other than
        // the jump kick must have at least one such event, or the index throws.
        var reached = At(hits[^1]);
        var miss = new Vector2(reached.Z - attack.collDistance, reached.Y - attack.collHeight);
        // Only forward reach and height count; an offset to the side is ignored. For a CollSize of
        // 0.5 the blow may land up to 0.2 from the middle of its box.
        if (miss.Length() > attack.CollSize * 0.4f)
            yield return $"lands at {reached}, off its box by {miss}";
        // A rising or falling blow passes further out on its way; a straight one never does.
        float furthest = Enumerable.Range(0, 61).Max(i => At(clip.Length * i / 60).Z);
        // The 61 samples take in both ends of the clip. A blow that reaches 0.9 when it hits may
        // pass out to about 1.0 at another moment, but no further.
        if (furthest > reached.Z + 0.1f)
            yield return $"reaches {furthest}, but only {reached.Z} when it hits";
        // The attack must outlast its last hit and stay within 0.2 s of its clip: with a hit at
        // 0.4 s in a 0.8 s clip, a duration of about 0.6 to 1.0 s passes.
        if (!airborne && (attack.duration <= hits[^1] || MathF.Abs(clip.Length - attack.duration) > 0.2f))
            yield return $"lasts {attack.duration}, its clip {clip.Length}";
    }
}
