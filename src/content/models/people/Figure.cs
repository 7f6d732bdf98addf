namespace Thornwake.Content;

/// <summary>A look made into meshes, with the machine that moves it. Keep it in the catalog, under "Figures/".</summary>
public sealed class Figure
{
    public const float FarFrom = 28;

    public Figure(Look look, StateMachine machine)
    {
        (Name, Machine) = (look.Name, machine);
        Skeleton = new(look.Physique);
        using var painter = new TexturePainter(Tailor.TextureSize, Tailor.TextureSize, Colour.White);
        NearMesh = Dress(look, painter);
        FarMesh = Dress(look, null);
        Material = new()
        {
            Name = Name,
            Texture = painter.Build(Name),
            Rim = 0.5f,
        };
    }

    public string Name { get; }
    public StateMachine Machine { get; }
    public HumanSkeleton Skeleton { get; }
    public Mesh NearMesh { get; }
    public Mesh FarMesh { get; }
    public Material Material { get; }

    /// <summary>
    /// Stands it on an object, feet at the origin and facing +Z: a first child "Body" with the skin, the bones and the
    /// <see cref="Sockets"/>, all named after the prefix ("Quorrel Spine1", "Quorrel R Hand"), and an animator on the
    /// object itself.
    /// </summary>
    public Animator AddTo(SceneObject root, string bonePrefix)
    {
        var body = root.AddChild("Body");
        body.SiblingIndex = 0;
        Sockets.AddTo(Rig.Build(body, Skeleton, $"{bonePrefix} "), Skeleton, $"{bonePrefix} ");
        body.Add<SkinnedRenderer>(skin =>
        {
            (skin.Mesh, skin.Material) = (NearMesh, Material);
            skin.AddDetail(FarFrom, FarMesh);
        });
        return root.Add<Animator>(animator => animator.Machine = Machine);
    }

    Mesh Dress(Look look, TexturePainter? painter)
    {
        var body = new Tailor(look.Skin, painter);
        foreach (var garment in look.Wears)
            garment(body);
        return body.Finish(look.Name, Skeleton.Fit);
    }
}
