/*
 * Scene tags by which the fight code finds objects or tells them apart; each value has to match
 * the scene's tag text exactly.
 */
namespace Thornwake.Game;

public static class FightTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Dead = "dead";
    public const string Joystick = "JoyStick";
    public const string CameraRig = "MC_gb";
    public const string AreaEdge = "areaRestrict";
    public const string HealthBar = "health_bar";
    public const string LevelBar = "level_bar";
    public const string WaveSystem = "wavesystem";
}
