/*
 * Holds the proportions that fit the one standard figure to a particular body. A preset sets only
 * its differences, so a property it leaves out stays at 1, or at 1.86 m for the height. Looks copy
 * a preset through a with-expression and override it again; HumanSkeleton then hands the result to
 * a BodyFit, which places the standard figure's points. The presets are shared between looks, and
 * init-only properties keep them from being changed in place.
 */
namespace Thornwake.Content;

/// <summary>A body's proportions: its height in metres, and the rest as multiples of the standard athletic figure.</summary>
public sealed record Physique
{
    public static readonly Physique Athletic = new();

    public static readonly Physique Ordinary = new()
    {
        Height = 1.8f,
        Shoulders = 0.92f,
        Chest = 0.9f,
        Waist = 1.1f,
        Arms = 0.92f,
        Hands = 0.9f,
    };

    public static readonly Physique Lithe = new()
    {
        Height = 1.78f,
        Shoulders = 0.75f,
        Chest = 0.88f,
        Waist = 0.78f,
        Hips = 1.1f,
        Arms = 0.76f,
        Legs = 0.94f,
        LegLength = 1.06f,
        Head = 1.04f,
        Hands = 0.8f,
        Feet = 0.84f,
    };

    /// <summary>
    /// Whatever a look leaves out of its with-expression comes from here: EnemyLooks.Armored sets
    /// height, waist and legs, and so keeps these arms at 1.35 and the arm length at 1.08.
    /// </summary>
    public static readonly Physique Burly = new()
    {
        Height = 1.93f,
        Shoulders = 1.25f,
        Chest = 1.3f,
        Waist = 1.25f,
        Hips = 1.15f,
        Arms = 1.35f,
        Legs = 1.22f,
        ArmLength = 1.08f,
        LegLength = 0.92f,
        Head = 0.94f,
        Hands = 1.3f,
        Feet = 1.15f,
    };

    public static readonly Physique Portly = new()
    {
        Height = 1.78f,
        Shoulders = 1.1f,
        Chest = 1.25f,
        Waist = 1.6f,
        Belly = 1.35f,
        Hips = 1.35f,
        Arms = 1.2f,
        Legs = 1.25f,
        LegLength = 0.86f,
        Hands = 1.1f,
    };

    public float Height { get; init; } = 1.86f;

    /// <summary>The width of the upper body.</summary>
    public float Shoulders { get; init; } = 1;

    /// <summary>The depth of the upper body.</summary>
    public float Chest { get; init; } = 1;
    public float Waist { get; init; } = 1;

    /// <summary>How much further the waist reaches at the front.</summary>
    public float Belly { get; init; } = 1;
    public float Hips { get; init; } = 1;

    /// <summary>Thickness.</summary>
    public float Arms { get; init; } = 1;

    /// <summary>Thickness.</summary>
    public float Legs { get; init; } = 1;
    public float ArmLength { get; init; } = 1;
    public float LegLength { get; init; } = 1;
    public float Head { get; init; } = 1;
    public float Hands { get; init; } = 1;
    public float Feet { get; init; } = 1;
}
