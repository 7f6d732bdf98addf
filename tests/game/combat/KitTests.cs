/*
 * Tests MoverBullet in its two modes, driving itself or following its body, and the menu's release
 * of the pointer.
 */
namespace Thornwake.Game.Tests;

/// <summary>The self-contained bullets, and the menu's free pointer.</summary>
public sealed class KitTests : GameTest
{
    static MoverBullet Bullet(bool byBody)
    {
        // Turned by 90 degrees so that a bullet that ignored its own rotation would go visibly
        // astray.
        var bullet = new SceneObject("Bullet") { Rotation = Quaternion.FromEuler(0, 90, 0) };
        bullet.Add<RigidBody>(body => body.UseGravity = false);
        return bullet.Add<MoverBullet>(mover =>
            (mover.RigidbodyProjectile, mover.Lifetime, mover.Speed, mover.SpeedMax, mover.SpeedMult) = (
                byBody,
                1,
                10f,
                12f,
                4f
            )
        );
    }

    /// <summary>
    /// Speed starts at 10 and grows by 4 a second: about 11 after a quarter of a second, and the
    /// top of 12 after half. It may pass the top by one step of 0.02 seconds. By 1.15 seconds the
    /// lifetime of 1 is over.
    /// </summary>
    [Fact]
    public void AKitBulletFliesItsWaySpeedingUpToItsTopAndIsGoneAfterItsLifetime()
    {
        var mover = Bullet(byBody: false);
        Seconds(0.25f);
        var body = mover.Owner.Require<RigidBody>();
        AssertNear(mover.Owner.Forward * body.Velocity.Length(), body.Velocity, 1e-2f);
        Assert.InRange(body.Velocity.Length(), 10.5f, 11.5f);
        Seconds(0.5f);
        Assert.InRange(mover.Speed, 12f, 12f + 4f * 0.02f);
        Seconds(0.4f);
        Assert.False(mover.Exists());
    }

    [Fact]
    public void ABulletLeftToItsBodyTurnsToFaceWhereItGoes()
    {
        var mover = Bullet(byBody: true);
        var body = mover.Owner.Require<RigidBody>();
        // Set against the bullet's first heading, so it has to turn to match.
        body.Velocity = new(0, 0, -5);
        Frames(3);
        AssertNear(-Vector3.Forward, mover.Owner.Forward, 1e-2f);
    }

    [Fact]
    public void TheMenuLetsThePointerGoEachFrame()
    {
        new SceneObject("Menu").Add<MenuGUI>();
        // Captured by hand first, so the menu's own frame is what frees it.
        Input.PointerCaptured = true;
        Frames(1);
        Assert.False(Input.PointerCaptured);
    }
}
