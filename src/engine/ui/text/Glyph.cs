namespace Thornwake.Engine;

/// <summary>A shaped glyph, measured in ems. <paramref name="Source"/> is the first character that it stands for.</summary>
internal readonly record struct Glyph(
    FontFace Face,
    ushort Id,
    char Source,
    byte Level,
    float Advance,
    Vector2 Position
);
