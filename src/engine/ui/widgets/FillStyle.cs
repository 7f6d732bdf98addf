namespace Thornwake.Engine;

public enum FillStyle
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
