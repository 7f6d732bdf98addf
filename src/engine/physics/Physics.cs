namespace Thornwake.Engine;

/// <summary>The settings of the physical world, and questions about it.</summary>
public static partial class Physics
{
    static PhysicsSystem System => World.Current.Physics;

    public static Vector3 Gravity
    {
        get => System.Gravity;
        set => System.Gravity = value;
    }

    public static bool LayersCollide(int first, int second) => System.Rules.LayersCollide(first, second);

    /// <summary>All layers collide until told otherwise. Casts and overlaps go by their own mask instead.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        System.SetLayersCollide(first, second, collide);

    /// <summary>Lets two colliders pass through each other, whatever their layers.</summary>
    public static void IgnorePair(Collider first, Collider second, bool ignore = true)
    {
        Ignore(first, second);
        Ignore(second, first);

        void Ignore(Collider collider, Collider other)
        {
            var ignored = collider.Entry.Ignored ??= [];
            if (ignore ? ignored.Add(other.Entry) : ignored.Remove(other.Entry))
                collider.Reconsider();
        }
    }
}
