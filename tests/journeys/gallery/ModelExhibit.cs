/*
 * Reduces meshes, guns, templates and city props to lists of posed meshes that can be drawn
 * without their game components. Find collects those with a wanted path, using Alone for a single
 * mesh and PiecesOf for a template, which it spawns briefly. Show then rebuilds the pieces on a
 * stand, around their common centre.
 */
namespace Thornwake.Journeys;

/// <summary>The meshes of one model, without the components that would want a game around them.</summary>
sealed record ModelExhibit(string Name, IReadOnlyList<ModelExhibit.Piece> Pieces)
{
    public sealed record Piece(Mesh Mesh, Material Material, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        /// <summary>
        /// Matrices apply from left to right here, so the scale acts before the rotation and
        /// position.
        /// </summary>
        public Bounds Bounds =>
            Mesh.Bounds.Transformed(Matrix4x4.CreateScale(Scale) * new BonePose(Position, Rotation).Matrix);
    }

    public int Triangles => Pieces.Sum(piece => piece.Mesh.IndexCount / 3);

    /// <summary>
    /// Aggregate throws on an empty list, so a model needs at least one piece; Find drops those
    /// without.
    /// </summary>
    public Bounds Bounds => Pieces.Select(piece => piece.Bounds).Aggregate((all, next) => all.Including(next));

    /// <summary>Every registered mesh, gun, template with a mesh and city prop, of those with a wanted path.</summary>
    public static IEnumerable<ModelExhibit> Find(Func<string, bool> wanted)
    {
        // Paths are filtered before the assets are required, so unwanted ones are not fetched.
        IEnumerable<ModelExhibit> Each<T>(Func<T, List<Piece>> pieces)
            where T : class =>
            Assets
                .Catalog.PathsOf<T>()
                .Where(wanted)
                .Select(path => new ModelExhibit(path, pieces(Assets.Require<T>(path))));

        // A model can stand in many places of the city, so one of each name is kept. The "City/"
        // prefix gives it a path that the filter can match like the others.
        var props = CityPlan
            .Thornwake.Props.Select(prop => prop.Model)
            .DistinctBy(model => model.Name)
            .Where(model => wanted($"City/{model.Name}"))
            .Select(model => new ModelExhibit($"City/{model.Name}", Alone(model.Near, PropModel.Look)));
        return Each<Mesh>(Alone)
            .Concat(Each<GunModel>(gun => Alone(gun.Mesh)))
            .Concat(Each<Template>(PiecesOf))
            .Concat(props)
            .Where(model => model.Pieces.Count > 0);
    }

    /// <summary>Puts it on a stand with its middle at a point.</summary>
    public void Show(SceneObject stand)
    {
        // Bounds is worked out anew at each access, so the centre is taken once, before the loop.
        var centre = Bounds.Centre;
        foreach (var piece in Pieces)
        {
            var shown = stand.AddChild("Piece", piece.Position - centre);
            (shown.LocalRotation, shown.LocalScale) = (piece.Rotation, piece.Scale);
            shown.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (piece.Mesh, piece.Material));
        }
    }

    static List<Piece> Alone(Mesh mesh) => Alone(mesh, new());

    static List<Piece> Alone(Mesh mesh, Material material) =>
        [new(mesh, material, Vector3.Zero, Quaternion.Identity, Vector3.One)];

    static List<Piece> PiecesOf(Template template)
    {
        // Under an inactive parent no component wakes.
        var crate = new SceneObject("Crate") { Active = false };
        // The crate sits at the origin, so world poses equal poses within the template. The
        // pattern also rejects a missing mesh, and ToList finishes the reading before the crate
        // and all below it are destroyed.
        var pieces = template
            .Spawn(crate)
            .GetAllInChildren<MeshRenderer>()
            .Where(shown => shown is { Enabled: true, Mesh.IndexCount: > 0 })
            .Select(shown => new Piece(
                shown.Mesh!,
                shown.Material,
                shown.Owner.Position,
                shown.Owner.Rotation,
                shown.Owner.Scale
            ))
            .ToList();
        crate.DestroyNow();
        return pieces;
    }
}
