namespace Thornwake.Engine;

/// <summary>Where a capsule controller was stopped during a move.</summary>
[Flags]
public enum HitSides
{
    None = 0,
    Side = 1,
    Above = 2,
    Below = 4,
}
