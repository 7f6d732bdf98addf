/*
 * Registers a sky texture for each named style with the asset catalogue. The table holds the
 * colours and weather of the styles, Paint turns seven packed colours into a Sky, and Register
 * gives the catalogue a factory per entry, under the path that AmbientManager.SkyPath makes from
 * its key. Renaming a key therefore changes the asset's path.
 */
using static Thornwake.Engine.Colour;

namespace Thornwake.Content;

/// <summary>The skies that the ambient styles name.</summary>
sealed class Skies : IContentPack
{
    /// <summary>
    /// An entry that leaves out SunHeight, WindowGlow or CloudCover keeps the value that a new Sky
    /// starts with, as Overcast does for the first two.
    /// </summary>
    static readonly Dictionary<string, Sky> All = new()
    {
        ["Noon"] = Sky.Day,
        ["Afternoon"] = Paint(0x2F7FD6, 0xD3E4E6, 0xFFE6B0, 0xFFF6E4, 0xB3C2E0, 0x96A8CC, 0x948274) with
        {
            SunHeight = 36,
        },
        ["Dawn"] = Paint(0x6C93D6, 0xF6D3C4, 0xFFE2B0, 0xFFE6DA, 0xB7A6CC, 0x9A9CC6, 0x847478) with
        {
            SunHeight = 20,
            WindowGlow = 0.25f,
            CloudCover = 0.5f,
        },
        ["Overcast"] = Paint(0x8797AB, 0xC4CCD4, 0xDDE2E6, 0xD9DEE3, 0x8F9BAB, 0xB4BECE, 0x8E8C8A) with
        {
            CloudCover = 1,
        },
        ["Sunset"] = Paint(0x4A6DB8, 0xFAC58A, 0xFFDD8F, 0xFFE0B0, 0xC08D92, 0x8C8CB4, 0x86685A) with
        {
            SunHeight = 19,
            WindowGlow = 0.35f,
        },
        ["Dusk"] = Sky.Dusk,
        ["Night"] = Sky.Night,
        ["Mist"] = Paint(0xA9C2D6, 0xDEE4E2, 0xFFF8E4, 0xF2F3EE, 0xCAD4DA, 0xB0BCC8, 0x94928A) with
        {
            SunHeight = 28,
            CloudCover = 0.3f,
        },
        ["Storm"] = Paint(0x26323F, 0x667D84, 0x9DB8B8, 0x72848E, 0x2B3743, 0x768A9C, 0x565E62) with
        {
            CloudCover = 1,
            WindowGlow = 0.7f,
        },
        ["Embers"] = Paint(0x35203F, 0xC8613F, 0xFFA552, 0xF08A5A, 0x5A2F45, 0x80607C, 0x6E4A44) with
        {
            SunHeight = 17,
            WindowGlow = 0.8f,
            CloudCover = 0.9f,
        },
    };

    public void Register(AssetCatalog catalog)
    {
        // The texture is made inside the lambda, when the catalogue calls it; each turn captures
        // its own sky.
        foreach (var (name, sky) in All)
            catalog.Add<Texture>(AmbientManager.SkyPath(name), () => new SkyTexture(sky));
    }

    static Sky Paint(uint zenith, uint horizon, uint glow, uint cloud, uint cloudShade, uint above, uint below) =>
        new()
        {
            Zenith = Hex(zenith),
            Horizon = Hex(horizon),
            SunGlow = Hex(glow),
            CloudLight = Hex(cloud),
            CloudShade = Hex(cloudShade),
            SkyLight = Hex(above),
            GroundLight = Hex(below),
        };
}
