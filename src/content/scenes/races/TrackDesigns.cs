/*
 * Holds the fixed data from which the races are built. TrackPath smooths a course into samples
 * about two metres apart, TrackLand shapes hills and a pond round them, and the mesh code takes
 * its colours, plants and seed from the same design. The seed feeds both the rolling of the land
 * and the planting, so changing it moves the trees as well as the ground. Preset is also read when
 * planting, where 2 turns the rocks to sandstone.
 */
using static Thornwake.Engine.Colour;

namespace Thornwake.Content;

/// <summary>The four tracks, one in each environment: a coast, a canyon, an orchard in blossom and a snowfield.</summary>
static class TrackDesigns
{
    /// <summary>
    /// Points run from start to finish and the line is open: it ends at the last point and doesn't
    /// return to the first. Height is the middle value, and the land near the road follows it. The
    /// smoothed line passes through every point, so moving one bends the road on both sides of it.
    /// </summary>
    public static readonly TrackDesign[] All =
    [
        new(
            "RaceCoast",
            1,
            [
                new(0, 0.3f, 0),
                new(0, 0.3f, 120),
                new(30, 2, 220),
                new(110, 6, 270),
                new(200, 8, 250),
                new(260, 5, 180),
                new(300, 1.5f, 90),
                new(380, 0.5f, 60),
                new(460, 3, 110),
                new(480, 6, 210),
                new(440, 4, 300),
                new(380, 1, 340),
            ]
        )
        {
            // What a design leaves out keeps the record's default, here the tarmac colour, hills
            // of 6 and no rockets. Pond counts course points from 0, so (6, 1) lies to the right
            // of (300, 1.5, 90); adding a point before that one means raising the index. Kinds are
            // drawn with equal chance per entry, so naming a kind twice among three gives it two
            // thirds of the plants.
            Grass = Hex(0x6FA04A),
            GrassFar = Hex(0x4F8A4E),
            Verge = Hex(0xD9C9A0),
            Sky = Sky.Day with { Zenith = Hex(0x3C8ADB), CloudCover = 0.5f },
            Ambient = Hex(0x9FB8D6),
            Kinds = [Scenery.Pines, Scenery.Palms, Scenery.Rocks],
            Pond = (6, 1),
            Seed = 11,
        },
        new(
            "RaceCanyon",
            2,
            [
                new(0, 0.5f, 0),
                new(0, 4, 110),
                new(-40, 12, 200),
                new(-130, 16, 230),
                new(-210, 10, 180),
                new(-240, 3, 90),
                new(-300, 0.5f, 30),
                new(-380, 6, 40),
                new(-430, 14, 120),
                new(-420, 18, 220),
                new(-360, 10, 290),
            ]
        )
        {
            Grass = Hex(0xC98E58),
            GrassFar = Hex(0xA8683E),
            Verge = Hex(0xE2B77E),
            Tarmac = Hex(0x55504A),
            Sky = Sky.Day with { Zenith = Hex(0x6F8FB0), SunGlow = Hex(0xFFD8A0), CloudCover = 0.2f },
            Ambient = Hex(0x8F7F6A),
            Kinds = [Scenery.Cacti, Scenery.Rocks, Scenery.Rocks],
            Pond = (6, -1),
            Hills = 14,
            Seed = 23,
        },
        new(
            "RaceBlossom",
            3,
            [
                new(0, 0.3f, 0),
                new(10, 0.3f, 100),
                new(70, 3, 160),
                new(60, 5, 240),
                new(0, 3, 290),
                new(-50, 1, 350),
                new(-30, 1, 440),
                new(50, 4, 480),
                new(140, 7, 470),
                new(190, 4, 400),
            ]
        )
        {
            Grass = Hex(0x8DB356),
            GrassFar = Hex(0x6E9A55),
            Verge = Hex(0xE8D4C8),
            Sky = Sky.Day with { Zenith = Hex(0x7C8FD0), SunGlow = Hex(0xFFD6E2), SunHeight = 24 },
            Ambient = Hex(0xC4AFC0),
            Kinds = [Scenery.Blossoms, Scenery.Blossoms, Scenery.Pines],
            Pond = (4, 1),
            Rockets = true,
            Seed = 37,
        },
        new(
            "RaceSnowfield",
            4,
            [
                new(0, 0.5f, 0),
                new(0, 2, 120),
                new(60, 8, 200),
                new(150, 12, 210),
                new(220, 9, 150),
                new(230, 4, 60),
                new(300, 1, 0),
                new(390, 3, 20),
                new(440, 8, 100),
                new(430, 12, 200),
                new(360, 8, 260),
            ]
        )
        {
            Grass = Hex(0xEEF2F6),
            GrassFar = Hex(0xD5DEE8),
            Verge = Hex(0xC9D3DD),
            Tarmac = Hex(0x3F444C),
            Sky = Sky.Day with { Zenith = Hex(0x8FA6C4), CloudCover = 0.9f },
            Ambient = Hex(0xC8D2E4),
            Kinds = [Scenery.SnowFirs, Scenery.SnowFirs, Scenery.Rocks],
            Pond = (5, 1),
            Rockets = true,
            Hills = 10,
            Seed = 41,
        },
    ];
}
