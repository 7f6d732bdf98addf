/*
 * Rebuilds its band from Path at each MeshFor call, since the facing depends on the viewer; all
 * calls share one mesh, so a result holds only until the next.
 */
using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>A band through points of the world that turns its face to each camera.</summary>
public abstract class Ribbon : Renderer
{
    readonly EffectMesh mesh = new();

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public ColourRamp Colours { get; set; } = ColourRamp.White;

    /// <summary>
    /// The band reaches half its width from the path, so the full larger width leaves room to
    /// spare.
    /// </summary>
    public override Bounds Bounds => Bounds.Of(CollectionsMarshal.AsSpan(Path)).Grown(MathF.Max(StartWidth, EndWidth));

    private protected List<Vector3> Path { get; } = [];

    protected internal override bool InWorldSpace => true;

    protected internal override Mesh? MeshFor(in CameraView view)
    {
        if (Path.Count < 2)
            return null;
        mesh.Begin();
        mesh.AddRibbon(CollectionsMarshal.AsSpan(Path), view.Position, StartWidth, EndWidth, Colours);
        return mesh.End();
    }
}
