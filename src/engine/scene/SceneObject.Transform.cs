namespace Thornwake.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 scale;
    bool stale = true;
    int transformVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scales down the hierarchy multiplied: exact unless a turned child has a stretched parent.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Facing(value);
    }

    /// <summary>Local to world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Changes whenever <see cref="Matrix"/> may have, and is never 0.</summary>
    public int TransformVersion => Fresh().transformVersion;

    /// <summary>Sets both at the cost of one. The rotation must be of unit length.</summary>
    public void SetLocal(Vector3 position, Quaternion rotation)
    {
        if (localPosition == position && localRotation == rotation)
            return;
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(localRotation.Inverted * ((parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves along its own axes.</summary>
    public void MoveLocal(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about its own axes by Euler angles.</summary>
    public void TurnLocal(Vector3 degrees) => LocalRotation *= Quaternion.FromEuler(degrees);

    /// <summary>Turns about an axis of the world.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Quaternion.Around(axis, degrees) * Rotation;

    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        Place(centre + turn * (Position - centre), turn * Rotation);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    // A stale object has only stale objects below it, so the walk can stop there.
    void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    SceneObject Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        if (parent is not null)
        {
            matrix *= parent.Matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }
        stale = false;
        transformVersion++;
    }

    // An axis scaled to nothing has no local coordinate: it reads as 0 rather than infinity.
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);
}
