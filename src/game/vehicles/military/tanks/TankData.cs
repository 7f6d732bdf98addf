namespace Thornwake.Game;

/// <summary>A row of the "TankSettings" table.</summary>
public class TankData : GunneryData
{
    public const string Table = "TankSettings";

    public SoundSource? drivingSound;
}
