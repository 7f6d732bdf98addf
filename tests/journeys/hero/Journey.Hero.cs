using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

// The hero on foot, steered by keyboard and mouse.
public abstract partial class Journey
{
    const float AimedWithin = 0.3f;
    const float FastestTurn = 12;

    protected static Quorrel Hero => Scripts.quorrel;
    protected static Vector3 HeroAt => Hero.Owner.Position;

    /// <summary>On his feet, and the player's to move.</summary>
    protected static bool HeroStands =>
        Hero.Exists() && Hero is { IsRunning: true, allowInput: true, characterMotor.grounded: true };

    /// <summary>The lowest tier of the building nearest to him, and a point of its wall to run at.</summary>
    protected static (Tier Tier, Vector3 Wall) NearestWall()
    {
        var tier = CityPlan.Thornwake.Buildings.MinBy(building => building.Lot.DistanceTo(HeroAt.OnPlan))!.Tiers[0];
        return (tier, tier.Volume.Grown(-4).ClosestPoint(HeroAt));
    }

    /// <summary>Puts him where a journey's subject is. Not a thing that a player can do.</summary>
    protected static Act PlaceHero(Spot spot) =>
        Do(() =>
            {
                Hero.Owner.Place(spot.Position, spot.Rotation);
                Hero.SetOwnMovement(true);
                Hero.cameraScript.ResetFollow();
            })
            .Then(Frames(3));

    /// <summary>
    /// As he appears, puts him at the newcomer's start, from which a journey's way is laid out: a returning player
    /// starts at any of the city's starts. Not a thing that a player can do.
    /// </summary>
    protected static Act FromTheFirstStart() =>
        WaitUntil(() => Hero.Exists() && Hero.IsRunning)
            .Then(Frames(1))
            .Then(
                Do(() =>
                {
                    var start = CityPlan.Thornwake.HeroStarts[0];
                    Hero.Owner.Place(start.Position, start.Rotation);
                    Hero.Owner.Require<CharacterUserInput>().TakeCurrentYaw();
                    Hero.cameraScript.ResetFollow();
                })
            )
            .Then(Frames(3));

    /// <summary>Moves the mouse until the middle of the screen is on a point.</summary>
    protected static Act Face(Vector3 point) => Face(() => point);

    protected static Act Face(Func<Vector3> point) =>
        Track(point).Until(() => AimError(point()).Length() < AimedWithin);

    /// <summary>Keeps the middle of the screen on something that moves, for as long as the step lasts.</summary>
    protected static Act Track(Func<Vector3> point) => EachFrame(() => TurnBy(AimError(point())));

    /// <summary>Runs straight at a point, whatever its height and whatever is in the way.</summary>
    protected static Act WalkTo(Vector3 point, float within = 0.5f) =>
        RunAt(() => point).Until(() => (point - HeroAt).Flat.Length() < within);

    /// <summary>Keeps running at a point, with a level view, for as long as the step lasts.</summary>
    protected static Act RunAt(Func<Vector3> point) =>
        EachFrame(
            () =>
            {
                float turn = Hero.Owner.Forward.Flat.SignedAngleTo((point() - HeroAt).Flat, Vector3.Up);
                TurnBy(new(turn, -Hero.cameraScript.mouseSettings.y));
                Devices.Set(Key.W, MathF.Abs(turn) < 25 ? 1 : 0);
            },
            () => Devices.Release(Key.W)
        );

    /// <summary>Aims the web line at a point and throws it. Ends as the flight begins.</summary>
    protected static Act ThrowWebAt(Vector3 point) =>
        Face(point).Then(Press(Key.Q, Key.MouseLeft)).Then(WaitUntil(() => Hero.WebLine.StartPlayerMovement));

    /// <summary>Turns the wheel to a gun, and waits until it is ready to fire.</summary>
    protected static Act DrawGun(WEAPONS gun) =>
        Scroll(-1)
            .Repeated()
            .Until(() => Hero.wantedWeapon == gun)
            .Then(WaitUntil(() => Hero.InHand == gun && !Hero.IsChangingWeapon));

    /// <summary>The degrees to the right and up from the middle of the screen to a point.</summary>
    static Vector2 AimError(Vector3 point)
    {
        var (view, wanted) = (Hero.cameraObject.Euler, Quaternion.Facing(point - Hero.cameraObject.Position).Euler);
        return new(Maths.AngleBetween(view.Y, wanted.Y), Maths.AngleBetween(wanted.X, view.X));
    }

    static void TurnBy(Vector2 degrees)
    {
        var perPixel = Hero.cameraScript.mouseSettings.mouseSensitivity * GameData.mouseSensitivity;
        // A gun's head swings at a pace of its own, and the view rides on it.
        if (Seated && Ride.controller is TurretGunnerController)
            perPixel.X = TurretGunnerController.DegreesPerMouseX * GameData.mouseSensitivity;
        var pixels = degrees.LimitedTo(FastestTurn) / (perPixel * GameControls.LookPerPixel);
        Devices.MoveMouse(pixels * new Vector2(1, GameData.invertMouse ? -1 : 1));
    }
}
