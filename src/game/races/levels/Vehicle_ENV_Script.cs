/*
 * Spawns End_Point at the level's Level_Win_Position on the first frame, since the level's root
 * takes the tag searched for here in its own OnCreate.
 */
namespace Thornwake.Game;

/// <summary>Puts the finish where the track's root says.</summary>
public sealed class Vehicle_ENV_Script : Component
{
    public Template? End_Point;
    public Vehicle_LevelScript? Level_Script;

    protected override void OnFirstFrame()
    {
        Level_Script = Scenes.FindTagged(RaceTags.Level)?.Get<Vehicle_LevelScript>();
        if (Level_Script?.Level_Win_Position is { } place && End_Point is not null)
            End_Point.Spawn(place.Position, place.Rotation);
    }
}
