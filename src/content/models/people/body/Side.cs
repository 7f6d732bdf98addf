namespace Thornwake.Content;

/// <summary>A side of the body. Its value is the sign of X there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
