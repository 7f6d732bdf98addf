namespace Thornwake.Engine;

/// <summary>Everything a world gets from outside. The defaults are inert, and the same in every run.</summary>
public sealed partial class Host
{
    public int Seed { get; init; }
    public AssetCatalog Catalog { get; init; } = new();

    /// <summary>When off, assets wait for their first use, so that how long they take cannot change a run.</summary>
    public bool BuildsInBackground { get; init; }
}
