namespace Thornwake.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>The picture of the cameras before it, which hides nothing of its own.</summary>
    EarlierCameras,
}
