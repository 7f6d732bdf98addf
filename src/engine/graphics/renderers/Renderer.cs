namespace Thornwake.Engine;

/// <summary>Shows one mesh in one material while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly Material Plain = new() { Name = "Plain" };

    Material? material;
    Material? ownMaterial;

    /// <summary>Usually shared with others: to change it for this renderer alone, use <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => material ??= ownMaterial = Plain.Copy();
        set => material = value;
    }

    /// <summary>Its material, copied first if it may be shared.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>It is left out when the nearest point of its bounds is farther from the camera than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>See-through things draw by this, lowest first, and then from far to near.</summary>
    public int DrawOrder { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a running camera has it in view now, drawn or not. What stands before it makes no difference.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
                return false;
            foreach (var camera in World.Graphics.Cameras)
                if (IsSeenBy(camera))
                    return true;
            return false;
        }
    }

    internal int Slot { get; set; }

    /// <summary>Whether its mesh is already in the world's coordinates, and not in its object's.</summary>
    protected internal virtual bool InWorldSpace => false;

    /// <summary>Holds whatever it may draw.</summary>
    internal virtual Bounds CullingBounds => Bounds;

    public bool IsSeenBy(Camera camera)
    {
        var (view, bounds) = (camera.View, Bounds);
        return view.Reaches(bounds, Owner.Layer, DrawDistance) && view.Frustum.Touches(bounds);
    }

    /// <summary>
    /// Asked once for each camera that is about to draw it, and never without a window: the place to turn quads towards
    /// that camera. Null draws nothing.
    /// </summary>
    protected internal abstract Mesh? MeshFor(in CameraView view);

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);
}
