namespace Thornwake.Game;

/// <summary>Marks the object that a track's checkpoints hang from; the race flow counts them itself.</summary>
public sealed class CheckPointManager : Component;
