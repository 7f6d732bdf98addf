namespace Thornwake.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Solid where alpha is above a half and absent elsewhere: fences, leaves.</summary>
    Cutout,
}
