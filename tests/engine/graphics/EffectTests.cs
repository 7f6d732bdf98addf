/*
 * Checks particle emitters, lines and trails by running the world for some frames and then reading
 * their particle count, bounds or built mesh. Emitter makes an object from a variation of the
 * shared Puff style. The mesh cases pass a camera to MeshFor, because the shape depends on where
 * it is seen from.
 */
namespace Thornwake.Tests;

public class EffectTests : WorldTest
{
    static readonly ParticleStyle Puff = new()
    {
        Material = new(),
        Life = 0.5f,
        Size = 0.1f,
    };

    static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject("effect").Add<ParticleEmitter>(emitter => emitter.Style = style);

    [Fact]
    public void A_pooled_burst_goes_off_where_it_is_put_and_dies_out()
    {
        var emitter = Emitter(Puff with { Burst = 12 });
        foreach (var place in new Vector3[] { new(50, 0, 0), new(0, 0, -80) })
        {
            // The object is switched on before it is moved, so on the second round the burst has
            // to wait for the frame and go off at the new place, not at the old one.
            emitter.Owner.Active = true;
            emitter.Owner.Position = place;
            Frames();
            Assert.Equal(12, emitter.Count);
            AssertNear(place, emitter.Bounds.Centre);
            Seconds(0.6f);
            Assert.False(emitter.IsAlive);
            emitter.Owner.Active = false;
        }
    }

    [Fact]
    public void A_stream_keeps_its_rate_stands_still_in_a_pause_and_can_be_shut_off()
    {
        var emitter = Emitter(Puff with { Looping = true, PerSecond = 40f });
        Seconds(2f);
        // 40 a second, each living 0.5 seconds, settles at 20.
        Assert.InRange(emitter.Count, 19, 21);

        (Clock.Scale, emitter.Emitting) = (0f, false);
        Seconds(2f);
        Assert.InRange(emitter.Count, 19, 21);

        Clock.Scale = 1f;
        Seconds(0.6f);
        // With emission off, 0.6 seconds outlast the 0.5 second life and the count falls to 0. A
        // looping emitter still counts as alive when empty, unlike the spent burst above.
        Assert.Equal((0, true), (emitter.Count, emitter.IsAlive));
    }

    [Fact]
    public void Particles_and_lines_turn_their_front_to_the_camera()
    {
        var camera = new SceneObject("camera") { Position = new(4, 6, -9) }.Add<Camera>();
        camera.Owner.LookAt(Vector3.Zero);
        var line = new SceneObject("line").Add<Line>();
        line.Points.AddRange([Vector3.Zero, Vector3.Up, new(1, 2, 0)]);
        var sparks = Emitter(Puff with { Burst = 5, Speed = 3f, Facing = ParticleFacing.Streak });
        var puffs = Emitter(Puff with { Burst = 5, Attached = true });
        Frames(5);

        foreach (var renderer in new Renderer[] { line, sparks, puffs })
        {
            var mesh = renderer.MeshFor(new(camera, 1f))!;
            Assert.NotEqual(0, mesh.IndexCount);
            // Only the first IndexCount entries are in use. The objects stand unturned at the
            // origin, so mesh positions can be compared directly with the camera's.
            foreach (var corners in mesh.Indices[..mesh.IndexCount].Select(i => mesh.Positions[i]).Chunk(3))
            {
                var front = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                Assert.True(Vector3.Dot(front, camera.Owner.Position - corners[0]) > 0f, $"{renderer} faces away");
            }
        }
    }

    [Theory]
    [InlineData(0.9f, 0f)]
    [InlineData(2.1f, 0.5f)]
    [InlineData(12f, 1f)]
    public void A_particle_that_comes_close_to_the_eye_shrinks_away(float distance, float shown)
    {
        var camera = new SceneObject("camera").Add<Camera>();
        camera.Owner.LookAt(Vector3.Forward);
        var chip = Emitter(Puff with { Burst = 1, Size = 1f, Life = 5f });
        chip.Owner.Position = Vector3.Forward * distance;
        Frames();

        var mesh = chip.MeshFor(new(camera, 1f))!;
        var corners = mesh.Indices[..mesh.IndexCount].Select(i => mesh.Positions[i]).ToList();
        // Max and Min throw on an empty list, so a particle that has shrunk away entirely is given
        // width 0.
        float width = corners.Count == 0 ? 0f : corners.Max(corner => corner.X) - corners.Min(corner => corner.X);
        Assert.InRange(width, shown - 0.15f, shown + 0.15f);
    }

    [Fact]
    public void A_trail_reaches_back_as_far_as_its_seconds()
    {
        var trail = new SceneObject("rocket").Add<Trail>(made =>
            (made.Seconds, made.StartWidth, made.EndWidth) = (0.5f, 0, 0)
        );
        for (var frame = 0; frame < 120; frame++)
        {
            trail.Owner.MoveLocal(Vector3.Forward * 20f * FrameSeconds);
            Frames();
        }
        // 20 metres a second for 0.5 seconds leaves 10 metres. The widths are 0 so that they add
        // nothing to the bounds.
        Assert.InRange(trail.Bounds.Size.Z, 9.5f, 10.5f);
    }
}
