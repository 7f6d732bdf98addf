/*
 * Checks the turning order of Quaternion and a child's place under a new parent, by worked values
 * and random round trips.
 */
using CsCheck;

namespace Thornwake.Tests;

public class SpaceTests : WorldTest
{
    [Fact]
    public void Pitch_looks_down_yaw_turns_right_and_roll_applies_first()
    {
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes that to forward and yaw brings it back to right; any
        // other order ends elsewhere.
        AssertNear(Vector3.Right, Quaternion.FromEuler(90, 90, 90) * Vector3.Right);
        AssertNear(new(350, 270, 0), Quaternion.FromEuler(-10, -90, 0).Euler);
    }

    [Fact]
    public void Euler_angles_and_facings_give_back_their_rotation()
    {
        // Exact quarter turns are mixed in because random floats hardly ever give a pitch of 90,
        // where yaw and roll share an axis.
        var angle = Gen.OneOf(Gen.Float[-360f, 360f], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle, (x, y, z) => Quaternion.FromEuler(x, y, z))
            .Sample(turn =>
                turn.AngleTo(Quaternion.FromEuler(turn.Euler)) < 0.5f
                && turn.AngleTo(Quaternion.Facing(turn * Vector3.Forward, turn * Vector3.Up)) < 0.1f
            );
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows_its_parent()
    {
        var parent = new SceneObject("parent")
        {
            Position = new(10, 0, 0),
            Euler = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = new SceneObject("child") { Position = new(14, 0, 0) };
        var tip = child.AddChild("tip", Vector3.Forward);

        child.Parent = parent;
        // 4 to the right of a parent yawed by 90 is 4 ahead of it, and its scale of 2 halves that.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(14, 0, 1), tip.Position);

        parent.Turn(Vector3.Up, -90f);
        // The child swings to (10, 0, 4) and its forward now points left, so the tip loses 1 in x.
        AssertNear(new(9, 0, 4), tip.Position);
        Assert.Throws<InvalidOperationException>(() => parent.Parent = tip);
    }
}
