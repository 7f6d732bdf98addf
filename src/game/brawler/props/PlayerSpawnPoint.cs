namespace Thornwake.Game;

/// <summary>Where the chosen fighter comes in; the default one when none was chosen.</summary>
public sealed class PlayerSpawnPoint : Component
{
    public Template? defaultPlayerPrefab;

    protected override void OnCreate() =>
        (GlobalGameSettings.Player1Prefab ?? defaultPlayerPrefab)?.Spawn(Owner.Position, Owner.Rotation);
}
