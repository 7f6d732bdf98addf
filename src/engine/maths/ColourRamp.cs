/*
 * Blends between neighbouring stops; a single colour converts to a ramp of one stop, and At needs
 * at least one.
 */
namespace Thornwake.Engine;

/// <summary>Colours spread evenly over 0..1.</summary>
public sealed class ColourRamp(params Colour[] stops)
{
    public static readonly ColourRamp White = new(Colour.White);

    public static implicit operator ColourRamp(Colour colour) => new(colour);

    public static ColourRamp Fading(Colour colour) => new(colour, colour.WithAlpha(0f));

    public Colour At(float t)
    {
        // With three stops, 0.75 gives place 1.5: halfway from stop 1 to stop 2. At 1 the index is
        // already the last, hence the Min below.
        var place = Maths.Clamp01(t) * (stops.Length - 1);
        var index = (int)place;
        return Maths.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
