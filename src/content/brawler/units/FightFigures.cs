namespace Thornwake.Content;

/// <summary>The playable characters and the gang as figures, with the animators of the street fights.</summary>
public sealed class FightFigures : IContentPack
{
    public const string Folder = "Figures/Fight/";

    const string MachinePath = "Animators/Fighter";

    public static Figure Of(Look look) => Assets.Require<Figure>(Folder + look.Name);

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(MachinePath, FighterMachine.Build);
        foreach (var look in HeroLooks.All)
            catalog.Add(Folder + look.Name, () => new Figure(look, catalog.Find<StateMachine>(MachinePath)!));
        foreach (var thug in Thug.All)
            catalog.Add(Folder + thug.Name, () => new Figure(thug.Look, ThugMachine.Build(thug)));
    }
}
