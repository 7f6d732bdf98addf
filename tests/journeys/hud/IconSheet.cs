/*
 * Lays the sprites of five atlases out in one grid, each in a cell captioned with its own name, so
 * that a single picture shows them together.
 */
namespace Thornwake.Journeys;

/// <summary>The panel's atlases on one screen, to be looked at.</summary>
static class IconSheet
{
    public static void Show()
    {
        var grid = ScreenKit
            .NewCanvas("IconSheet", order: 9)
            .AddPlate("Back", Theme.Raised)
            .AddGrid("Grid", 16, 76, 98, 2);
        Atlas[] atlases =
        [
            AtlasManager.quorrel2TargetsAtlas,
            AtlasManager.quorrel2IconsAtlas,
            AtlasManager.quorrel2CrosshairsAtlas,
            AtlasManager.quorrel2InterfaceAtlas,
            AtlasManager.quorrel2MinimapIconsAtlas,
        ];
        foreach (var sprite in atlases.SelectMany(atlas => atlas.sprites))
        {
            // The icon's 68 and the caption's 28 take 96 of the cell's 98, so the two do not
            // overlap.
            var cell = grid.AddBox(sprite.Name, 76, 98);
            cell.AddIcon("Icon", sprite, 68).Pin(Anchor.Top);
            cell.AddLabel("Name", sprite.Name, TextStyle.Caption with { Size = 12 }).Dock(Anchor.Bottom, 28);
        }
    }
}
