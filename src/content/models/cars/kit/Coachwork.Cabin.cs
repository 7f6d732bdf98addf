/*
 * Builds what stands on the hull: side panels, windscreen, rear screen and roof. Foot and Head
 * turn a place along the car into the bottom and top corners of a pane, so neighbours share
 * corners and no gap opens between them. AddPane draws each as a painted sheet with smaller glass
 * laid over it.
 */
namespace Thornwake.Content;

// The pillars, the glass and the roof.
sealed partial class Coachwork
{
    const float RoofThickness = 0.07f;
    const float Frame = 0.055f;

    float Eaves => cabin.Roof - RoofThickness;
    float RoofHalfWidth => hull.HalfWidth - Shoulder - cabin.Lean;
    Colour PillarPaint => car.Roof ?? paint;

    Vector3 Foot(float z) => new(hull.At(z).HalfWidth - Shoulder, hull.At(z).Top, z);

    /// <summary>
    /// Places beyond the roof's ends are clamped to them, which is what slopes the screens: with
    /// FrontTop at 0.3, a foot at 1.0 has its head at 0.3.
    /// </summary>
    Vector3 Head(float z) => new(RoofHalfWidth, Eaves, Maths.Clamp(z, cabin.BackTop, cabin.FrontTop));

    static Vector3 Left(Vector3 point) => point with { X = -point.X };

    void AddSidePanel(MeshBuilder m, int index)
    {
        // Two pillars make three panels: 0 from the windscreen's foot to the first pillar, 2 from
        // the second to BackFoot. Without pillars, panel 0 is the whole side.
        float front = index == 0 ? cabin.FrontFoot : cabin.Pillars[index - 1];
        float back = index < cabin.Pillars.Length ? cabin.Pillars[index] : cabin.BackFoot;
        AddPane(m, Foot(back), Head(back), Head(front), Foot(front), glazed: index < cabin.Windows);
    }

    void AddScreensAndRoof(MeshBuilder m)
    {
        var (foot, head) = (Foot(cabin.FrontFoot), Head(cabin.FrontFoot));
        AddPane(m, foot, head, Left(head), Left(foot), glazed: true);
        (foot, head) = (Foot(cabin.BackFoot), Head(cabin.BackFoot));
        // Left and right swap places here, so that the pane faces backwards.
        AddPane(m, Left(foot), Left(head), head, foot, glazed: true);

        var size = new Vector3(2 * RoofHalfWidth, RoofThickness, cabin.FrontTop - cabin.BackTop);
        m.Paint(PillarPaint)
            .TaperedBox(
                new(0, Eaves + RoofThickness / 2, (cabin.FrontTop + cabin.BackTop) / 2),
                size,
                new(size.X - 0.28f, size.Z - 0.34f)
            );
    }

    /// <summary>Corners from the bottom left, clockwise as seen from outside.</summary>
    void AddPane(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c, Vector3 d, bool glazed)
    {
        m.Paint(PillarPaint).Quad(a, b, c, d);
        if (!glazed)
            return;
        // The cross product of the diagonals points outwards, and lifts the glass off the metal.
        var lift = Vector3.Cross(c - a, d - b).Normalized * CarParts.Proud;
        Vector3 Inset(Vector3 corner, Vector3 beside, Vector3 beyond, float margin) =>
            corner + lift + (beside - corner).Normalized * Frame + (beyond - corner).Normalized * margin;
        m.Gradient(CarParts.DeepGlass, CarParts.SkyGlass, a.Y, Eaves)
            .Quad(Inset(a, d, b, Frame), Inset(b, c, a, cabin.Brow), Inset(c, b, d, cabin.Brow), Inset(d, a, c, Frame));
    }
}
