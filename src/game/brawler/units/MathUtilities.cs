/*
 * Blends from start to end as value goes from 0 to 1, bending the share before a plain linear
 * blend.
 */
namespace Thornwake.Game;

/// <summary>Eased blends: slowing down, speeding up, and both.</summary>
public static class MathUtilities
{
    /// <summary>
    /// At value 0.5 it has covered about 0.71 of the way.
    /// </summary>
    public static float Sinerp(float start, float end, float value) =>
        Maths.Lerp(start, end, MathF.Sin(value * MathF.PI / 2f));

    /// <summary>
    /// At value 0.5 it has covered about 0.29 of the way.
    /// </summary>
    public static float Coserp(float start, float end, float value) =>
        Maths.Lerp(start, end, 1f - MathF.Cos(value * MathF.PI / 2f));

    public static float CoSinLerp(float start, float end, float value) =>
        Maths.Lerp(start, end, value * value * (3f - 2f * value));
}
