/*
 * Lays a flat disc under a unit and leaves SimpleBlobShadow to move it. UnitKit.AddModel calls Add
 * once the figure stands under the model, since Add searches there for the skins and the hips
 * bone. One mesh and one material serve both players and enemies.
 */
namespace Thornwake.Content;

/// <summary>The soft patch under a fighter, which follows his hips and spreads as he leaves the ground.</summary>
static class FightShadow
{
    const int Sides = 16;

    static readonly Material Shade = new()
    {
        Name = "FightShadow",
        Lit = false,
        Blending = Blending.Alpha,
        Decal = true,
        TwoSided = true,
    };

    static readonly Mesh Disc = BuildDisc();

    /// <summary>Replaces the figure's own patch, which would not know the street's floor from a crate top.</summary>
    public static void Add(SceneObject root, SceneObject model, string bonePrefix)
    {
        foreach (var skin in model.GetAllInChildren<SkinnedRenderer>())
            skin.HasBlobShadow = false;
        var blob = root.AddChild("BlobShadow");
        blob.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material, shown.CastsShadow) = (Disc, Shade, false));
        blob.Add<SimpleBlobShadow>(shadow =>
        {
            shadow.FollowBone = model.FindBelow($"{bonePrefix} Hips");
            (shadow.BlobShadowSize, shadow.DistanceScale, shadow.Yoffset) = (0.25f, 3f, 0.02f);
            // A mask has one bit per layer, hence the shift. Fighters and enemies are on other
            // layers, so they do not count as ground.
            shadow.GroundLayerMask = 1 << GameLayers.Environment;
        });
    }

    /// <summary>
    /// A fan of 16 triangles on 17 points. The remainder closes the circle: side 15 gives 0, 16, 1.
    /// The middle is dark and the rim has alpha 0, so blending between them makes the soft edge.
    /// </summary>
    static Mesh BuildDisc()
    {
        var dark = new Colour(0.03f, 0.04f, 0.08f, 0.55f);
        Vector3[] positions =
        [
            Vector3.Zero,
            .. Enumerable
                .Range(0, Sides)
                .Select(side => MathF.SinCos(side * MathF.Tau / Sides))
                .Select(turn => new Vector3(turn.Sin, 0, turn.Cos)),
        ];
        return new()
        {
            Name = "FightShadow",
            Positions = positions,
            Normals = [.. positions.Select(_ => Vector3.Up)],
            Colours = [dark, .. Enumerable.Repeat(dark.WithAlpha(0f), Sides)],
            Indices = [.. Enumerable.Range(0, Sides).SelectMany(side => (int[])[0, 1 + side, 1 + (side + 1) % Sides])],
        };
    }
}
