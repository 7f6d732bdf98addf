using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>Turns the current world into lists of draws. Whoever draws owns one, so a world without a window pays nothing.</summary>
public sealed partial class SceneCuller
{
    /// <summary>Half the diagonal from which a thing that stands still counts as scenery.</summary>
    const float SceneryRadius = 6f;

    readonly List<Entry> entries = [];
    readonly List<Camera> cameras = [];
    readonly BlobShadows blobs = new();
    readonly Skyline skyline = new();
    GraphicsSystem graphics = new();
    long picture;

    enum Casting : byte
    {
        None,
        Near,
        Scenery,
    }

    /// <summary>The cameras that draw, in order: those with a target first, then by depth.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    /// <summary>Changes when the scenery that casts far shadows does.</summary>
    public int SceneryStamp { get; private set; }

    /// <summary>Notes where everything stands, once for all the views of a picture.</summary>
    public void BeginPicture(World world)
    {
        graphics = world.Graphics;
        picture = ++graphics.PicturesBegun;
        entries.Clear();
        unrehearsed.Clear();
        SceneryStamp = 0;
        foreach (var renderer in graphics.Renderers)
        {
            if (renderer is MeshRenderer && !IsRehearsed(renderer.Material))
                unrehearsed.Add(renderer);
            var bounds = renderer.CullingBounds;
            entries.Add(
                new(bounds, renderer.DrawDistance, (byte)renderer.Owner.Layer, CastingOf(renderer, bounds), renderer)
            );
        }
        cameras.Clear();
        foreach (var camera in graphics.Cameras)
            if (camera.TurnsWith is not { } leader || TakeTurn(camera, leader) && !DrawsInItsLeader(camera, leader))
                cameras.Add(camera);
        cameras.Sort(static (a, b) => OrderOf(a).CompareTo(OrderOf(b)));
    }

    // A camera that sees no layer would only lay the sky down, everywhere, for its leader to cover. The sky lies at
    // infinity and turns with the view, so the leader's own sky, drawn after its solids where they leave it bare, is
    // the same picture for a fraction of the filling.
    static bool DrawsInItsLeader(Camera camera, Camera leader) =>
        camera.LayerMask == 0
        && camera.Backdrop == Backdrop.Sky
        && leader.Backdrop == Backdrop.Sky
        && camera.Orthographic == leader.Orthographic;

    // One that turns with another goes just before it, unless its own depth puts it earlier still.
    static (bool, float, bool, int) OrderOf(Camera camera) =>
        camera.TurnsWith is { } leader
            ? (camera.Target is null, MathF.Min(camera.Depth, leader.Depth), false, camera.Id)
            : (camera.Target is null, camera.Depth, true, camera.Id);

    /// <summary>What the camera shows where it sees nothing, once the cameras before it in this picture have drawn.</summary>
    public Backdrop BackdropOf(Camera camera)
    {
        foreach (var earlier in cameras)
        {
            if (earlier == camera)
                break;
            if (earlier.TurnsWith == camera && earlier.Backdrop == Backdrop.Sky && camera.Backdrop == Backdrop.Sky)
                return Backdrop.EarlierCameras;
        }
        return camera.Backdrop;
    }

    bool TakeTurn(Camera camera, Camera leader)
    {
        if (!graphics.Cameras.Contains(leader))
            return false;
        (camera.FieldOfView, camera.Viewport, camera.Target) = (leader.FieldOfView, leader.Viewport, leader.Target);
        camera.Owner.Rotation = leader.Owner.Rotation;
        return true;
    }

    /// <summary>A camera that sees no layer draws nothing but its backdrop, and costs no more than that.</summary>
    public void Collect(in CameraView view, DrawList list)
    {
        list.Clear();
        if (view.Camera.LayerMask == 0)
            return;
        blobs.Begin(faint: graphics.Quality.HasShadowMaps);
        if (graphics.Quality.Lamps)
            ChooseLamps(view, list.Lamps);
        skyline.Trace(view, graphics.Occluders);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (
                !view.Reaches(entry.Bounds, entry.Layer, entry.DrawDistance)
                || !view.Frustum.Touches(entry.Bounds)
                || skyline.Hides(entry.Bounds)
            )
                continue;
            var renderer = entry.Renderer;
            if (!TryDraw(renderer, renderer.MeshFor(view), out var item))
                continue;
            if (item.Material.Lit)
            {
                list.HasLitSurfaces = true;
                item = item with { NearLamp = IsNearAny(list.Lamps, entry.Bounds) };
            }
            var distance = Vector3.Distance(view.Position, entry.Bounds.Centre);
            if (item.Material.IsSeeThrough)
                list.SeeThrough.Add(
                    item,
                    renderer.DrawOrder,
                    view.Camera.Orthographic
                        ? Vector3.Dot(view.Position - entry.Bounds.Centre, view.Forward)
                        : -distance
                );
            else // By its far side, which puts the ground after whatever stands on it.
                list.Solid.Add(item, 0, distance + entry.Bounds.Extents.Length());
            if (view.Camera.ShowsShadows && renderer is MeshRenderer { HasBlobShadow: true } figure)
                blobs.Add(figure, distance);
        }
        blobs.AddTo(list.SeeThrough);
        list.Solid.Sort();
        list.SeeThrough.Sort();
    }

    /// <summary>What shades the volume, of the things that the camera would draw if it faced them.</summary>
    public void CollectCasters(in CameraView view, in ShadowVolume volume, DrawQueue casters)
    {
        casters.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
            if (
                entry.Casting != Casting.None
                && volume.Frustum.Touches(entry.Bounds)
                && view.Reaches(entry.Bounds, entry.Layer, entry.DrawDistance)
                && TryDraw(entry.Renderer, entry.Renderer.MeshFor(view), out var item)
            )
                casters.Add(item);
    }

    /// <summary>The large, still things that shade the volume, each in its coarsest mesh.</summary>
    public void CollectScenery(int layerMask, in ShadowVolume volume, DrawQueue casters)
    {
        casters.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
            if (
                entry.Casting == Casting.Scenery
                && Layers.InMask(entry.Layer, layerMask)
                && volume.Frustum.Touches(entry.Bounds)
                && TryDraw(entry.Renderer, ((MeshRenderer)entry.Renderer).MeshAt(float.MaxValue), out var item)
            )
                casters.Add(item);
    }

    Casting CastingOf(Renderer renderer, in Bounds bounds)
    {
        if (renderer is not MeshRenderer { CastsShadow: true, Material.IsSeeThrough: false } caster)
            return Casting.None;
        if (bounds.Extents.LengthSquared() < SceneryRadius * SceneryRadius || caster is SkinnedRenderer)
            return Casting.Near;
        if (caster.FirstPlace == 0)
            caster.FirstPlace = caster.Owner.TransformVersion;
        if (caster.FirstPlace != caster.Owner.TransformVersion)
            return Casting.Near;
        SceneryStamp += HashCode.Combine(caster.Id, bounds.Max.Y);
        return Casting.Scenery;
    }

    bool TryDraw(Renderer renderer, Mesh? mesh, out DrawItem item)
    {
        item = default;
        if (mesh is not { IndexCount: > 0 } || renderer.Material.Dissolve >= 1f)
            return false;
        var palette = mesh.Weights.Length > 0 ? (renderer as SkinnedRenderer)?.PaletteFor(picture) : null;
        item = new(mesh, renderer.Material, renderer.InWorldSpace ? null : renderer.Owner, palette);
        return true;
    }

    readonly struct Entry(Bounds bounds, float drawDistance, byte layer, Casting casting, Renderer renderer)
    {
        public readonly Bounds Bounds = bounds;
        public readonly float DrawDistance = drawDistance;
        public readonly byte Layer = layer;
        public readonly Casting Casting = casting;
        public readonly Renderer Renderer = renderer;
    }
}
