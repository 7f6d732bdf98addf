namespace Thornwake.Game;

public sealed class PlayerSpawnPoint : Component
{
    public Template? defaultPlayerPrefab;
}
