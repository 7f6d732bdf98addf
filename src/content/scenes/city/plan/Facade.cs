/*
 * Defines the fixed set of wall looks that buildings choose from. The static fields are made
 * through Of, which turns plain hex numbers into colours, and All gathers them into one list.
 * Planning code picks a facade by its field and reads its Walling to shape the building.
 */
namespace Thornwake.Content;

/// <summary>The look of a building's walls. Each has one texture, shared by every building that wears it.</summary>
public sealed record Facade(string Name, Walling Walling, Colour Wall, Colour Trim, Colour Glass, Colour Roof)
{
    public static readonly Facade RedBrick = Of("RedBrick", Walling.Brick, 0xB05C44, 0xEADFC8, 0x3E5A72, 0x77706C);
    public static readonly Facade BrownBrick = Of("BrownBrick", Walling.Brick, 0x87584A, 0xD9C6A5, 0x3A5266, 0x858A8C);
    public static readonly Facade OchreBrick = Of("OchreBrick", Walling.Brick, 0xD0A169, 0xF3EAD8, 0x3F5D70, 0x8F7468);
    public static readonly Facade Limestone = Of("Limestone", Walling.Stone, 0xE6DAC0, 0x8C9A94, 0x3F627F, 0x99968D);
    public static readonly Facade Sandstone = Of("Sandstone", Walling.Stone, 0xD3A98A, 0x8E6650, 0x3B566E, 0x8D8680);
    public static readonly Facade Ribbon = Of("Ribbon", Walling.Ribbon, 0xE4E4DE, 0x66788A, 0x3F7391, 0x8A939B);
    public static readonly Facade BlueGlass = Of("BlueGlass", Walling.Glass, 0x3C6590, 0xD5DEE6, 0x5B9BD0, 0x7D8894);
    public static readonly Facade GreenGlass = Of("GreenGlass", Walling.Glass, 0x36717A, 0xE8ECE6, 0x5AAAB0, 0x88928F);
    public static readonly Facade DarkGlass = Of("DarkGlass", Walling.Glass, 0x323C4E, 0xC39B62, 0x4A6080, 0x6E747E);
    public static readonly Facade BronzeGlass = Of(
        "BronzeGlass",
        Walling.Glass,
        0x9A6A48,
        0xE0B888,
        0x55718A,
        0x938A82
    );
    public static readonly Facade Stucco = Of("Stucco", Walling.Stucco, 0xF4EFE6, 0xFFFFFF, 0x40627A, 0xC98F70);
    public static readonly Facade Sheet = Of("Sheet", Walling.Sheet, 0xE2E2DE, 0x8A9096, 0x4C6A80, 0xA8ADB0);

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run from top to bottom, so a facade
    /// declared further down would still be null here. A new facade has to be added by hand.
    /// </summary>
    public static readonly Facade[] All =
    [
        RedBrick,
        BrownBrick,
        OchreBrick,
        Limestone,
        Sandstone,
        Ribbon,
        BlueGlass,
        GreenGlass,
        DarkGlass,
        Stucco,
        Sheet,
        BronzeGlass,
    ];

    /// <summary>
    /// The four colours share one type, so the compiler won't notice if two are swapped: wall,
    /// trim, glass, roof.
    /// </summary>
    static Facade Of(string name, Walling walling, uint wall, uint trim, uint glass, uint roof) =>
        new(name, walling, Colour.Hex(wall), Colour.Hex(trim), Colour.Hex(glass), Colour.Hex(roof));
}

/// <summary>
/// Affects shape as well as looks: the planner plans stone towers in three tiers, and gives sheet
/// buildings a front on all four walls.
/// </summary>
public enum Walling
{
    Brick,
    Stone,
    Ribbon,
    Glass,
    Stucco,
    Sheet,
}
