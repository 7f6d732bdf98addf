namespace Thornwake.Content;

/// <summary>
/// Where a foot goes, in metres from the figure's origin: at a height of 0 it is planted, whatever the hips do. A
/// positive pitch lifts the heel and a negative one the toes. Foot and knee turn outwards together.
/// </summary>
public readonly record struct Leg(float Outwards, float Up, float Forwards, float Pitch = 0, float Turn = 0)
{
    internal static Leg Mix(in Leg a, float ofA, in Leg b, float ofB) =>
        new(
            a.Outwards * ofA + b.Outwards * ofB,
            a.Up * ofA + b.Up * ofB,
            a.Forwards * ofA + b.Forwards * ofB,
            a.Pitch * ofA + b.Pitch * ofB,
            a.Turn * ofA + b.Turn * ofB
        );
}
