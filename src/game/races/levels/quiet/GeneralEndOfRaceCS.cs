namespace Thornwake.Game;

/// <summary>Told the place the player finished in; a race has no places to award yet, so it keeps nothing.</summary>
public sealed class GeneralEndOfRaceCS : Component
{
    public void RaceFinished(int positionFinished) { }
}
