/*
 * Each frame OnFrame moves and turns the car towards points[index], and within Reached of it hands
 * over to NextPoint, which picks the next point one frame later. can_run is the gate between them:
 * it is cleared before NextPoint starts, so a second sequence can't start and skip a point.
 */
namespace Thornwake.Game;

/// <summary>A car that glides from point to point round a loop, with its foot down, for a track's background.</summary>
public sealed class Custom_AI_Car : Component
{
    const float Reached = 1f;

    public SceneObject[] points = [];
    public int index;
    public float speed = 5f;
    public bool can_run = true;

    protected override void OnFrame()
    {
        if (!can_run || points.Length == 0)
            return;
        var target = points[index].Position;
        Owner.Position = Maths.Approach(Owner.Position, target, speed * Clock.Delta);
        Owner.Get<CarPhysics>()?.gasInput = 1f;
        if ((target - Owner.Position).Length() > 0.001f)
            Owner.Rotation = Maths.Slerp(
                Owner.Rotation,
                Quaternion.Facing(target - Owner.Position),
                Clock.Delta * speed
            );
        if (Vector3.Distance(Owner.Position, target) < Reached)
        {
            can_run = false;
            Run(NextPoint());
        }
    }

    IEnumerator<Wait> NextPoint()
    {
        yield return Wait.Frame;
        // Wraps round to close the loop: with four points, index 3 goes to 0.
        index = (index + 1) % points.Length;
        can_run = true;
    }
}
