namespace Thornwake.Content;

/// <summary>Metres to the right and ahead of a <see cref="MissionSite"/>'s centre. Left without a yaw, a thing faces that centre.</summary>
public readonly record struct SitePoint(float Right, float Forward, float? Yaw = null)
{
    public static implicit operator SitePoint((float Right, float Forward) at) => new(at.Right, at.Forward);

    public static implicit operator SitePoint((float Right, float Forward, float Yaw) at) =>
        new(at.Right, at.Forward, at.Yaw);
}
