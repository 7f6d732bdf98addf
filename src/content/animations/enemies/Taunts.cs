/*
 * Builds the looping movements of the bosses from poses derived from Planted. Bearing reads each
 * property once into a Taunt; EnemyMachine mirrors it for a left-handed boss and closes it with
 * Loop, whose 0.2 seconds lead from the last key back to the first. So no timeline here returns to
 * its first pose by itself. The right arm is the one with the gun.
 */
namespace Thornwake.Content;

/// <summary>A boss gloating, with his gun pointing anywhere but at the hero: the moment to hit him.</summary>
static class Taunts
{
    static readonly Pose Planted = Pose.Standing with { Hips = new(0, -0.06f, 0), Legs = new(0.26f, 0, 0, Turn: 22) };

    /// <summary>Hops from foot to foot, waving.</summary>
    public static Timeline Caper
    {
        get
        {
            var crouch = Planted with
            {
                Hips = new(0, -0.22f, 0),
                Lean = new(14, 0, 0),
                RightArm = new Arm(0.55f, 0.2f, 0.2f).Pointing(-70),
                LeftArm = new(0.55f, 0.1f, 0.2f),
                Wind = 25,
            };
            var hop = crouch with
            {
                Hips = new(0.1f, 0, 0),
                Shift = new(0, 0.16f, 0),
                Lean = new(-6, 0, 10),
                Gaze = new(-15, 0, 16),
                RightArm = new Arm(0.4f, 0.85f, 0.1f).Pointing(-85),
                LeftArm = new(0.8f, 0.4f, 0.1f),
                LeftLeg = new(0.32f, 0.42f, 0.2f, 30, 45),
            };
            // Ease.Out slows the leap towards its top and Ease.In lets the drop gather speed. The
            // second hop is mirrored, which would swap the arms too, so the gun arm is put back
            // and the free one gets a wave of its own. With the loop's 0.2 the caper takes 0.8
            // seconds.
            return Timeline
                .From(crouch)
                .To(0.2f, hop, Ease.Out)
                .To(0.2f, crouch, Ease.In)
                .To(0.2f, hop.Mirrored() with { RightArm = hop.RightArm, LeftArm = new(0.3f, 0.9f, 0.1f) }, Ease.Out);
        }
    }

    /// <summary>Heaves the gun aloft and pounds his furnace.</summary>
    public static Timeline Roar
    {
        get
        {
            var open = Planted with
            {
                Chest = new(-16, 0, 0),
                Gaze = new(-28, 0, 0),
                RightArm = new Arm(0.55f, 0.45f, 0.15f).Pointing(-75, 20),
                LeftArm = new(0.75f, -0.1f, 0.35f, elbow: 50),
            };
            // Takes the gun arm from open, so the gun stays aloft while the left fist comes in.
            var thump = open with
            {
                Hips = new(0, -0.12f, 0),
                Chest = new(4, 0, 0),
                Gaze = default,
                LeftArm = new(-0.25f, -0.3f, 0.42f, elbow: 60),
            };
            return Timeline
                .From(open)
                .Hold(0.3f)
                .To(0.12f, thump, Ease.In)
                .To(0.22f, open, Ease.Out)
                .To(0.12f, thump, Ease.In)
                .Hold(0.15f);
        }
    }

    /// <summary>Leans back and shakes with laughter.</summary>
    public static Timeline Guffaw
    {
        get
        {
            var back = Planted with
            {
                Lean = new(-8, 0, 0),
                Chest = new(-16, 0, 0),
                Gaze = new(-32, 0, 0),
                RightArm = new Arm(0.4f, -0.1f, 0.2f).Pointing(-70, 20),
                LeftArm = new(-0.05f, -0.62f, 0.48f, elbow: 55),
                Wind = 14,
            };
            var heave = back with { Hips = new(0, -0.1f, 0), Chest = new(-7, 0, 0), Gaze = new(-20, 0, 0) };
            var pointing = heave with { Lean = new(8, 0, 0), Gaze = default, LeftArm = new(0, 0.05f, 0.97f) };
            // Two heaves of 0.26 seconds each, 0.3 to point and 0.5 held make 1.32, and 1.52 with
            // the way back.
            return Timeline
                .From(back)
                .To(0.13f, heave)
                .To(0.13f, back)
                .To(0.13f, heave)
                .To(0.13f, back)
                .To(0.3f, pointing)
                .Hold(0.5f);
        }
    }
}
