/*
 * Sits as a child of a breaking prop, reads the parent's mesh and remaining lifetime on the first
 * frame, and adds one emitter for each of the mesh's main colours. After that it only counts down
 * and dissolves the prop at the end. The showers are worked out once for each mesh and shared.
 */
using System.Runtime.CompilerServices;

namespace Thornwake.Content;

/// <summary>Showers pieces in the colours of the broken prop above it, and crumbles that prop away in its last moment.</summary>
sealed class Fragments : Component
{
    const float CrumbleSeconds = 0.6f;
    const int MostColours = 3;

    /// <summary>
    /// Keys are held weakly, so an entry does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, ParticleStyle[]> Showers = [];

    MeshRenderer? prop;
    float left;

    protected override void OnFirstFrame()
    {
        prop = Owner.Parent?.Get<MeshRenderer>();
        left = Owner.Parent?.Get<Destructible>()?.destructibleData.lifetime ?? -1f;
        // Frames run only with both a renderer and a lifetime, which is why OnFrame can rely on
        // the prop. Without a lifetime the pieces still fly.
        Enabled = prop is not null && left >= 0f;
        if (prop?.Mesh is not { } mesh)
            return;
        Owner.LocalPosition = mesh.Bounds.Centre;
        foreach (var style in Showers.GetValue(mesh, ShowersOf))
            Owner.AddParticles("Pieces", style);
    }

    protected override void OnFrame()
    {
        left -= Clock.Delta;
        // With 0.3 seconds left the dissolve is 0.5, and at 0 it is 1.
        if (left < CrumbleSeconds)
            prop!.OwnMaterial.Dissolve = 1f - left / CrumbleSeconds;
    }

    static ParticleStyle[] ShowersOf(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        // A 2-metre cube gives 2 * 0.3 = 0.6.
        float piece = Maths.Clamp(MathF.Cbrt(size.X * size.Y * size.Z) * 0.3f, 0.35f, 1.1f);
        var areas = new Dictionary<Colour, float>();
        for (int i = 0; i < mesh.IndexCount && mesh.Colours.Length > 0; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[mesh.Indices[i]],
                mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]
            );
            var colour = mesh.Colours[mesh.Indices[i]];
            // The length is twice the triangle's area, which does no harm as the sums are only
            // ranked.
            areas[colour] = areas.GetValueOrDefault(colour) + Vector3.Cross(b - a, c - a).Length();
        }
        // The ranked colours get 16, 8 and 5 chips. Area takes height last because an emitter
        // aimed upwards has its own Z pointing up. A mesh without colours gives no showers.
        return
        [
            .. areas
                .OrderByDescending(area => area.Value)
                .Take(MostColours)
                .Select(
                    (area, rank) =>
                        Particles.Chips(area.Key, 16 / (rank + 1), piece, 11f) with
                        {
                            Area = new(size.X, size.Z, size.Y),
                            Spread = (10f, 85f),
                            Life = (0.9f, 1.5f),
                            Gravity = 20f,
                        }
                ),
        ];
    }
}
