namespace Thornwake.Content;

/// <summary>The playable characters as figures, all moved by the hero's animator.</summary>
public sealed class HeroFigures : IContentPack
{
    /// <summary>Game code finds the bones by this name, whichever character was chosen.</summary>
    public const string BonePrefix = "Quorrel";

    const string MachinePath = "Animators/Hero";

    /// <summary>Stands a character (0 to 3) on an object, with its animator.</summary>
    public static Animator AddTo(SceneObject root, int character = 0) =>
        Assets.Require<Figure>(PathOf(HeroLooks.All[character])).AddTo(root, BonePrefix);

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(MachinePath, HeroMachine.Build);
        foreach (var look in HeroLooks.All)
            catalog.Add(PathOf(look), () => new Figure(look, catalog.Find<StateMachine>(MachinePath)!));
    }

    static string PathOf(Look look) => $"Figures/Heroes/{look.Name}";
}
