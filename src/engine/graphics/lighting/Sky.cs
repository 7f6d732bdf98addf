namespace Thornwake.Engine;

/// <summary>An hour and a weather: the sky itself, the fog in its horizon's colour, and the light that it sheds.</summary>
public sealed record Sky
{
    public static readonly Sky Day = new();

    /// <summary>Goes with a sun of about #FFB070.</summary>
    public static readonly Sky Dusk = new()
    {
        Zenith = Colour.Hex(0x33407F),
        Horizon = Colour.Hex(0xE9A283),
        SunGlow = Colour.Hex(0xFFC873),
        CloudLight = Colour.Hex(0xFFC5A0),
        CloudShade = Colour.Hex(0x8F6C94),
        SkyLight = Colour.Hex(0x8582B0),
        GroundLight = Colour.Hex(0x745E62),
        WindowGlow = 0.9f,
        SunHeight = 15f,
    };

    /// <summary>Goes with a moon of about #9DB4FF at half intensity.</summary>
    public static readonly Sky Night = new()
    {
        Zenith = Colour.Hex(0x090F2B),
        Horizon = Colour.Hex(0x2C3B66),
        SunGlow = Colour.Hex(0x7489C4),
        CloudLight = Colour.Hex(0x4A5985),
        CloudShade = Colour.Hex(0x222C52),
        CloudCover = 0.4f,
        Stars = 1f,
        SkyLight = Colour.Hex(0x566696),
        GroundLight = Colour.Hex(0x403C50),
        WindowGlow = 1f,
        SunHeight = 36f,
    };

    public Colour Zenith { get; init; } = Colour.Hex(0x3B84DC);
    public Colour Horizon { get; init; } = Colour.Hex(0xC6E0EF);
    public Colour SunGlow { get; init; } = Colour.Hex(0xFFF3D6);
    public Colour CloudLight { get; init; } = Colour.Hex(0xFFFDF6);
    public Colour CloudShade { get; init; } = Colour.Hex(0xB4CBE8);

    /// <summary>From 0, none, to 1.</summary>
    public float CloudCover { get; init; } = 0.7f;
    public float Stars { get; init; }

    /// <summary>The ambient light on what faces up.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0x9FB4D2);

    /// <summary>The ambient light on what faces down.</summary>
    public Colour GroundLight { get; init; } = Colour.Hex(0x928A82);

    /// <summary>How far the lights are on behind every <see cref="Finish.Windows"/> surface, 0..1.</summary>
    public float WindowGlow { get; init; }
    public Colour WindowColour { get; init; } = Colour.Hex(0xFFDA8E);

    /// <summary>Degrees above the horizon, where the hour overrules the tilt of the sun's object.</summary>
    public float? SunHeight { get; init; }
}
