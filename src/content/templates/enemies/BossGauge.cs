/*
 * Draws a health bar from flat meshes on two objects, a frame and a fill that hangs from it, so
 * that turning or scaling the frame carries the fill along. OnCreate builds both and hides them,
 * OnFirstFrame looks for the boss among the parents, and OnLateFrame then sets visibility, colour,
 * length and size from his state. The meshes and the material are static and shared between
 * gauges.
 */
namespace Thornwake.Content;

/// <summary>A boss's health, over his head. It is grey while he cannot be hurt.</summary>
public sealed class BossGauge : Component
{
    const float Width = 1.8f;
    const float Height = 0.13f;

    /// <summary>Beyond this it keeps its size on the screen.</summary>
    const float TrueSizeWithin = 11;

    static readonly Material Flat = new()
    {
        Name = "Gauge",
        Lit = false,
        Fog = 0,
    };
    static readonly Mesh Frame = Bar(Palette.Charcoal, 0, new(Width + 0.08f, Height + 0.08f));
    static readonly Mesh Fill = Bar(Palette.Red, -0.02f, new(Width, Height));
    static readonly Mesh Dormant = Bar(Palette.Steel, -0.02f, new(Width, Height));

    SceneObject frame = null!;
    SceneObject fill = null!;
    Boss? boss;

    protected override void OnCreate()
    {
        frame = Show(Owner.AddChild("Frame"), Frame);
        fill = Show(frame.AddChild("Fill"), Fill);
        frame.Active = false;
    }

    protected override void OnFirstFrame() => boss = Owner.GetInParents<Boss>();

    protected override void OnLateFrame()
    {
        frame.Active = boss.Exists();
        if (!frame.Active || Camera.Main is not { Owner: var eye })
            return;
        fill.Require<MeshRenderer>().Mesh = boss!.bossData.active ? Fill : Dormant;
        // The fill scales about its centre, so it also shifts by half of what it lost, which keeps
        // one end still. At a quarter of his health it is 0.45 wide and moves 1.8 * 0.75 / 2 =
        // 0.675 to the left.
        float left = Maths.Clamp01(boss.characterData.healthAsPercentage);
        (fill.LocalScale, fill.LocalPosition) = (new(left, 1, 1), Vector3.Left * Width * (1 - left) / 2);
        frame.Rotation = eye.Rotation;
        // At 22 units from the camera the scale is 22 / 11 = 2, and within 11 it stays at 1.
        frame.LocalScale = new(MathF.Max(1, Vector3.Distance(eye.Position, Owner.Position) / TrueSizeWithin));
    }

    static Mesh Bar(Colour colour, float depth, Vector2 size) =>
        new MeshBuilder().Paint(colour).Panel(Vector3.Forward * depth, size, Vector3.Back).Build("Gauge");

    static SceneObject Show(SceneObject owner, Mesh mesh)
    {
        owner.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material, shown.CastsShadow) = (mesh, Flat, false));
        return owner;
    }
}
