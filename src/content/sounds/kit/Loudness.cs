namespace Thornwake.Content;

/// <summary>How loud a finished sound is at its loudest, in decibels below full scale.</summary>
public enum Loudness
{
    Faint = -29,
    Soft = -23,
    Medium = -18,
    Loud = -13,
}
