namespace Thornwake.Game;

/// <summary>On a button of the mission list: the mission that it starts.</summary>
public sealed class MissionSelection : Component
{
    public int MissionNumber;
}
