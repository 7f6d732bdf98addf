/*
 * Draws the light under the lamps in one draw and puts out the pool of a lamp that has moved or
 * gone. Add notes each lamp and where it stands, and OnFirstFrame lays one panel per entry in the
 * same order, so lamps must be added before then. While the windows glow, OnLateFrame tints the
 * mesh and checks 64 entries, going round the list over several frames.
 */
namespace Thornwake.Content;

/// <summary>The pools of light under the street lamps: one mesh, shown as brightly as the windows glow.</summary>
sealed class LampPools : Component
{
    const float Width = 19;
    const int CornersEach = 4;

    /// <summary>
    /// Alpha reaches zero 0.488 from the middle, the root of 1 / 4.2, just short of the panel's
    /// edge at 0.5.
    /// </summary>
    static readonly Texture Pool = TexturePainter.Compute("LampPool", 64, 64, at =>
        Colour.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 4.2f * (at - new Vector2(0.5f)).LengthSquared()), 3))
    );

    readonly List<(SceneObject Lamp, Vector3 Foot)> lamps = [];
    MeshRenderer shown = null!;
    int nextToCheck;

    public void Add(SceneObject lamp) => lamps.Add((lamp, lamp.Position));

    protected override void OnFirstFrame()
    {
        var pools = new MeshBuilder();
        foreach (var (lamp, foot) in lamps)
            pools.Panel(
                foot + lamp.Forward * 1.6f + Vector3.Up * 0.03f,
                new(Width),
                Vector3.Up,
                Vector2.Zero,
                Vector2.One
            );
        shown = Owner.Add<MeshRenderer>(renderer =>
        {
            (renderer.Mesh, renderer.DrawOrder) = (pools.Build("LampPools"), -18);
            renderer.Material = new()
            {
                Texture = Pool,
                Blending = Blending.Additive,
                Lit = false,
                Decal = true,
            };
        });
    }

    protected override void OnLateFrame()
    {
        shown.Enabled = Lighting.Sky.WindowGlow > 0;
        if (!shown.Enabled)
            return;
        shown.Material.Colour = Colour.Hex(0xFFC27A, 0.48f * Lighting.Sky.WindowGlow);
        for (int i = 0; i < 64; i++)
            PutOutIfBroken(nextToCheck = (nextToCheck + 1) % lamps.Count);
    }

    void PutOutIfBroken(int index)
    {
        var (lamp, foot) = lamps[index];
        var corners = shown.Mesh!.Positions.AsSpan(index * CornersEach, CornersEach);
        // A first corner on the foot marks a pool already put out.
        if (corners[0] == foot || (lamp.Exists() && Vector3.DistanceSquared(lamp.Position, foot) < 0.1f))
            return;
        // With its corners on one point the panel has no area, and the later lamps keep their
        // indices.
        corners.Fill(foot);
        shown.Mesh.MarkChanged();
    }
}
