/*
 * Registers the showroom's meshes in the asset catalog and holds the two materials they are drawn
 * with. Showroom asks for them by Folder and name, so the names in Register and there must agree.
 * Deck, plinth and lights are modelled to fit together, with the deck's top at height 0 where the
 * plinths stand.
 */
namespace Thornwake.Content;

sealed class ShowroomModels : IContentPack
{
    public const string Folder = "Showroom/";
    public const float PlinthHeight = 0.22f;

    public static readonly Material Painted = new() { Name = "Showroom", Rim = 0.3f };
    /// <summary>
    /// Unlit, so the stand's colour doesn't change with the lamp or the hour.
    /// </summary>
    public static readonly Material Glowing = new() { Name = "ShowroomLights", Lit = false };

    /// <summary>The colour of each stand, which is that of the character on it.</summary>
    public static readonly Colour[] Colours =
    [
        Palette.Teal,
        Colour.Hex(0xA65CD9),
        Colour.Hex(0x3F78C8),
        Colour.Hex(0x5FA83E),
    ];

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(Folder + "Deck", Deck);
        catalog.Add(Folder + "Plinth", Plinth);
        // Names count from 1 as the stands do. Colours needs an entry for each of Showroom.Stands,
        // or a stand would ask for lights never registered.
        foreach (var (index, colour) in Colours.Index())
            catalog.Add($"{Folder}Lights{index + 1}", () => Lights(colour));
    }

    static Mesh Deck() =>
        new MeshBuilder()
            .Paint(Palette.Gunmetal)
            .Cylinder(new(0, -0.4f, 0), Vector3.Zero, 6.4f, 48)
            .Paint(Palette.Amber)
            .Torus(Vector3.Zero, Vector3.Up, 6.35f, 0.03f, 48)
            .Build("ShowroomDeck");

    /// <summary>
    /// The two turned parts leave a gap between heights 0.1 and 0.15, which the glowing ring from
    /// Lights fills.
    /// </summary>
    static Mesh Plinth() =>
        new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Lathe([new(0.92f, 0), new(0.88f, 0.09f), new(0.74f, 0.1f)], 32)
            .Paint(Palette.Slate)
            .Lathe([new(0.72f, 0.15f), new(0.72f, PlinthHeight - 0.02f), new(0.69f, PlinthHeight)], 32)
            .Build("Plinth");

    // A ring round the plinth, and behind it a screen that leans as the menus do.
    static Mesh Lights(Colour colour) =>
        new MeshBuilder()
            .Paint(colour)
            .Cylinder(new(0, 0.1f, 0), new(0, 0.15f, 0), 0.73f, 32)
            .At(new(0.25f, 0, 1.1f), m =>
                m.Gradient(Maths.Lerp(colour, Colour.White, 0.35f), colour.Shaded(0.3f), 0, 3.2f)
                    .Extrude(Leaning(-1.15f, 0.75f), 0.04f)
                    .Paint(Palette.Amber)
                    .Extrude(Leaning(0.81f, 0.88f), 0.04f)
                    .Paint(Palette.White)
                    .Extrude(Leaning(-1.24f, -1.21f), 0.04f)
            )
            .Build("StandLights");

    /// <summary>
    /// All strips share one slant whatever their width, so the gaps of 0.06 between the screen and
    /// its two stripes stay even all the way up.
    /// </summary>
    static Vector2[] Leaning(float left, float right)
    {
        const float Height = 4.2f;
        const float Slant = Height * Theme.Lean * 0.7f;
        return [new(left, 0), new(right, 0), new(right + Slant, Height), new(left + Slant, Height)];
    }
}
