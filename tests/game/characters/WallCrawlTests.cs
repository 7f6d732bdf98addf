/*
 * Checks the direction in which a climber's head points on a wall, calling the calculation
 * directly with no scene.
 */
namespace Thornwake.Game.Tests;

public sealed class WallCrawlTests
{
    static readonly Vector3 WallNormal = -Vector3.Forward;

    [Theory]
    [InlineData(0f, false, 1f)]
    [InlineData(180f, false, -1f)]
    [InlineData(180f, true, 1f)]
    [InlineData(90f, false, 1f)]
    [InlineData(30f, true, 1f)]
    public void HisHeadPointsUpTheWallUnlessHeStoodWithHisBackToIt(float yaw, bool headUp, float upward)
    {
        var right = Quaternion.FromEuler(0f, yaw, 0f) * Vector3.Right;
        var heading = WallMoving.ClimbHeading(right, WallNormal, headUp);
        // Sign gives 0 for a level heading, so standing side-on at 90 degrees must still yield a
        // clear upward choice.
        Assert.Equal(upward, MathF.Sign(heading.Y));
        Assert.Equal(0f, Vector3.Dot(heading, WallNormal), 4);
    }
}
