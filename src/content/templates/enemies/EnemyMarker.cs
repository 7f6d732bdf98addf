/*
 * Shows one of two shared pointer meshes and chooses between them in each late frame by the
 * enemy's primaryFire. The enemy is looked up among the parents on the first frame, and once he no
 * longer exists the marker switches its own object off. Its size follows the distance in his
 * targetData, so it needs no camera.
 */
namespace Thornwake.Content;

/// <summary>A pointer over an enemy's head that picks him out from afar, and lights up while his gun is on the hero.</summary>
public sealed class EnemyMarker : Component
{
    /// <summary>Beyond this it keeps its size on the screen.</summary>
    const float TrueSizeWithin = 12;

    static readonly Material Flat = new()
    {
        Name = "EnemyMarker",
        Lit = false,
        Fog = 0,
    };
    static readonly Mesh Coming = Pointer(Colour.Hex(0xFF3038), Colour.Hex(0x8A1018), 1);
    static readonly Mesh Firing = Pointer(Colour.Hex(0xFF3038), Colour.White, 1.35f);

    MeshRenderer shown = null!;
    CharacterEnemyInput? enemy;

    protected override void OnCreate() =>
        shown = Owner.Add<MeshRenderer>(pointer =>
            (pointer.Mesh, pointer.Material, pointer.CastsShadow, pointer.DrawDistance) = (Coming, Flat, false, 130)
        );

    protected override void OnFirstFrame() => enemy = Owner.GetInParents<CharacterEnemyInput>();

    protected override void OnLateFrame()
    {
        if (!enemy.Exists())
        {
            Owner.Active = false;
            return;
        }
        var mesh = enemy.primaryFire ? Firing : Coming;
        if (shown.Mesh != mesh)
            shown.Mesh = mesh;
        float scale = MathF.Max(1, enemy.targetData.distance / TrueSizeWithin);
        // A distance that is not finite is dropped and the last scale stays. Steps of up to 0.05
        // are skipped too, which beyond 12 units comes to 0.6 units of distance.
        if (float.IsFinite(scale) && MathF.Abs(scale - Owner.LocalScale.X) > 0.05f)
            Owner.LocalScale = new(scale);
    }

    static Mesh Pointer(Colour tip, Colour top, float size) =>
        new MeshBuilder()
            .Paint(tip)
            .Cone(Vector3.Up * 0.22f * size, Vector3.Zero, 0.15f * size, 0, 6)
            .Paint(top)
            .Cylinder(Vector3.Up * 0.22f * size, Vector3.Up * 0.28f * size, 0.15f * size, 6)
            .Build("EnemyMarker");
}
