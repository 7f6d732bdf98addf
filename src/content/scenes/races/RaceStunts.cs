namespace Thornwake.Content;

/// <summary>
/// What a driver meets on the racing line besides the rivals: a stretch where the race runs fast, a ramp on the
/// straightest stretch of the second half, and guns beside the road that fire across it.
/// </summary>
static partial class RaceStunts
{
    /// <summary>From the ramp's foot: the road that a car taken flat out over it flies above.</summary>
    const float JumpRun = 90f;

    /// <summary>Where, from the ramp's foot, a car at a good pace comes down; the ramp points there.</summary>
    const float Landing = 45f;

    /// <summary>How far before the finish the ramp stands at the latest, so that the car is down again at the line.</summary>
    const float RampBeforeFinish = 130f;

    /// <summary>Where along the track the guns stand, and on which side: 1 right, -1 left.</summary>
    static readonly (float Share, int Side)[] Guns = [(0.17f, 1), (0.6f, -1)];

    public static void Add(SceneObject root, TrackPath path, TrackLand land)
    {
        FastStretch(root, path, path.Length * 0.43f, path.Length * 0.53f);
        Ramp(root, path, RampSite(path, path.Length * 0.56f, path.Length - RampBeforeFinish));
        foreach (var (share, side) in Guns)
            FixedGun(root, path, land, path.Length * share, side);
    }

    /// <summary>The straightest stretch for the jump, where the road does not fall away beneath the flight.</summary>
    static float RampSite(TrackPath path, float from, float to) =>
        Enumerable
            .Range(0, (int)((to - from) / TrackPath.Step) + 1)
            .Select(i => from + i * TrackPath.Step)
            .MinBy(foot =>
                path.Straying(foot, foot + JumpRun) + 2 * MathF.Max(0, path.At(foot).Y - path.At(foot + JumpRun).Y)
            );

    /// <summary>Level with the road and pitched with it, at a distance along the middle line.</summary>
    static SceneObject OnRoad(SceneObject parent, string name, TrackPath path, float along)
    {
        var spot = parent.AddChild(name, path.At(along) + Vector3.Up * TrackModels.Lift);
        spot.Rotation = Quaternion.Facing(path.Slope(along));
        return spot;
    }

    static readonly Material StuntPaint = new() { Name = "RaceStunts", Rim = 0.2f };
}
