namespace Thornwake.Content;

public sealed partial class BodySurface
{
    const float RimShade = 0.62f;

    /// <summary>Plates thinner than this are only painted on the far model.</summary>
    const float SeenFromAfar = 0.025f;

    int Sides => (Paired ? 8 : 12) / (Tailor.Near ? 1 : 2);

    /// <summary>A raised band all the way round: a belt, a cuff, a boot's top. It may flare towards its upper edge.</summary>
    public BodySurface Cuff(Colour colour, float thickness, float fromY, float toY, float flare = 0) =>
        Raise(
            colour,
            thickness,
            flare,
            Paired ? [(-90, fromY, toY), (270, fromY, toY)] : [(0, fromY, toY), (180, fromY, toY)]
        );

    /// <summary>
    /// A raised piece that follows the body: armour, a vest, hair, a visor. Its outline is given as the heights of its
    /// lower and upper edge at a few turns, in order. Later paint shows on it.
    /// </summary>
    public BodySurface Plate(Colour colour, float thickness, params (float Turn, float From, float To)[] outline) =>
        Raise(colour, thickness, 0, outline);

    /// <summary>Adds the bare surface itself.</summary>
    internal void Grow()
    {
        var heights = contour.Heights(Tailor.Near);
        var start = Paired ? -90 : -180;
        var columns = Enumerable
            .Range(0, Sides + 1)
            .Select(i => heights.Select(y => PointAt(start + 360f * i / Sides, y)).ToArray());
        var skin = Sheet.Through([.. columns], closed: true);
        Add(model => model.Add(skin));
    }

    BodySurface Raise(Colour colour, float thickness, float flare, (float Turn, float From, float To)[] outline)
    {
        (float, float)[] edge =
        [
            .. outline.Select(at => (at.Turn, at.From)),
            .. Enumerable.Reverse(outline).Select(at => (at.Turn, at.To)),
        ];
        Patch(colour, edge).Stripe(colour, 0.005f, [.. edge, edge[0]]);
        if (!Tailor.Near && thickness + flare < SeenFromAfar)
            return this;

        var (joinsFront, joinsBack) = (!Paired && outline[0].Turn == 0, !Paired && outline[^1].Turn == 180);
        if (joinsFront)
            outline = [.. Enumerable.Reverse(outline[1..]).Select(at => at with { Turn = -at.Turn }), .. outline];
        else if (joinsBack)
            outline = [.. outline, .. Enumerable.Reverse(outline[..^1]).Select(at => at with { Turn = 360 - at.Turn })];

        var plate = PlateMesh(thickness, flare, Subdivided(outline));
        Add(model => model.Add(plate));
        if (!Paired && !joinsFront && !joinsBack)
            Add(model => model.Add(plate), Side.Left);
        return this;
    }

    Mesh PlateMesh(float thickness, float flare, List<(float Turn, float From, float To)> outline)
    {
        var crowning = outline.TrueForAll(at => at.To >= contour.Top);
        var bends = outline.Max(at =>
            contour.Heights(Tailor.Near).Count(y => y > at.From + 0.015f && y < at.To - 0.015f)
        );
        // The body beneath has the same paint, so it does no harm where a coarse plate cuts into it.
        bends = Math.Min(
            bends,
            Paired ? 0
                : crowning ? 3
                : 2
        );
        Sheet.Point[] Column((float Turn, float From, float To) at, bool rim)
        {
            var face = Enumerable
                .Range(0, bends + 2)
                .Select(row => (float)row / (bends + 1))
                .Select(t =>
                    PointAt(
                        at.Turn,
                        Maths.Lerp(at.From, at.To, t),
                        rim ? -0.004f : thickness + flare * t,
                        rim ? RimShade : 1
                    )
                );
            Sheet.Point Rim(float y) => PointAt(at.Turn, y, -0.004f, RimShade);
            return crowning ? [Rim(at.From), .. face] : [Rim(at.From), .. face, Rim(at.To)];
        }

        var closed = outline[^1].Turn - outline[0].Turn >= 360;
        var columns = outline.Select(at => Column(at, rim: false));
        return Sheet.Through(
            closed ? [.. columns] : [Column(outline[0], rim: true), .. columns, Column(outline[^1], rim: true)],
            closed
        );
    }

    List<(float Turn, float From, float To)> Subdivided((float Turn, float From, float To)[] outline)
    {
        List<(float, float, float)> fine = [outline[0]];
        foreach (var (from, to) in outline.Zip(outline[1..]))
        {
            var steps = (int)MathF.Ceiling((to.Turn - from.Turn) * Sides / 360 - 0.2f);
            for (var step = 1f; step < steps; step++)
                fine.Add(
                    (
                        Maths.Lerp(from.Turn, to.Turn, step / steps),
                        Maths.Lerp(from.From, to.From, step / steps),
                        Maths.Lerp(from.To, to.To, step / steps)
                    )
                );
            fine.Add(to);
        }
        return fine;
    }

    Sheet.Point PointAt(float turn, float y, float lift = 0, float shade = 1)
    {
        // A limb's texture has its seam at the inner side, where no plate needs to cross it.
        var unwound = Paired ? turn : MathF.Abs(Maths.AngleBetween(0, turn));
        return new(
            At(turn, y, lift),
            Pixel(unwound, Maths.Clamp(y, contour.Bottom, contour.Top)) / Tailor.TextureSize,
            shade
        );
    }
}
