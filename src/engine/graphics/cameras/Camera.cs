namespace Thornwake.Engine;

/// <summary>Looks along its object's forward axis. Screen points are in pixels from the bottom left; z is metres ahead.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Graphics.Cameras)
                if (camera.Owner.Tag == MainTag)
                    return camera;
            return null;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 3000f;

    /// <summary>Cameras of greater depth draw later, on top.</summary>
    public float Depth { get; set; }
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>For each layer, the distance beyond which its objects are left out; 0 for no limit.</summary>
    public float[] LayerDistances { get; } = new float[Layers.Count];

    /// <summary>Its share of the window or of the target.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;
    public Backdrop Backdrop { get; set; }
    public Colour BackgroundColour { get; set; } = Colour.Black;
    public RenderTexture? Target { get; set; }
    public bool ShowsFog { get; set; } = true;
    public bool ShowsShadows { get; set; } = true;

    /// <summary>
    /// Another camera whose turn, lens and share of the window this one takes at each picture, so that it never lags a
    /// frame behind. It draws only while that one runs, and before it; with a sky backdrop it draws the sky for it.
    /// </summary>
    public Camera? TurnsWith { get; set; }

    public Rect PixelRect => PixelRectIn(Target is null ? Display.Size : new(Target.Width, Target.Height));

    public float Aspect => PixelRect is { IsEmpty: false } pixels ? pixels.Width / pixels.Height : 1f;

    /// <summary>What it sees from where it stands now.</summary>
    public CameraView View => new(this, Aspect);

    public Rect PixelRectIn(Vector2 surface) =>
        Rect.Between(Vector2.Round(Viewport.Min * surface), Vector2.Round(Viewport.Max * surface));

    /// <summary>x and y run from 0 to 1 across the picture. Behind the camera z is negative.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        var across = new Vector2(local.X, local.Y) / HalfSizeAt(local.Z == 0f ? 1e-6f : local.Z, Aspect);
        return new((across + Vector2.One) / 2f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2f - Vector2.One) * HalfSizeAt(point.Z, Aspect);
        return Owner.Position + Owner.DirectionToWorld(new(across, point.Z));
    }

    public Vector3 WorldToScreen(Vector3 point) =>
        WorldToViewport(point) * new Vector3(PixelRect.Size, 1f) + new Vector3(PixelRect.Min, 0f);

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new(ScreenToViewport(new(point.X, point.Y)), point.Z));

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    /// <summary>Starts on the near clip plane.</summary>
    public Ray RayThroughViewport(Vector2 point)
    {
        var start = ViewportToWorld(new(point, NearClip));
        return new(start, ViewportToWorld(new(point, NearClip + 100f)) - start);
    }

    public Ray RayThroughScreen(Vector2 point) => RayThroughViewport(ScreenToViewport(point));

    internal Vector2 HalfSizeAt(float distance, float aspect) =>
        new Vector2(aspect, 1f)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2f));

    protected override void OnEnable() => World.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Graphics.Cameras.Remove(this);
}
