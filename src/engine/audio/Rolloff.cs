namespace Thornwake.Engine;

/// <summary>How a sound fades between its source's minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance, as sound does in the open.</summary>
    Logarithmic,
    Linear,
}
