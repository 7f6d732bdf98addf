namespace Thornwake.Journeys;

// Playing a mission on foot, by keyboard and mouse.
public abstract partial class Journey
{
    const float FightsFrom = 16;
    const float BacksOffAt = 10;
    const float SidestepSeconds = 2.6f;

    /// <summary>Anything taller is a building.</summary>
    const float Storey = 8;

    protected static int TargetsLeft => MissionManager.missionData.targetsLeft;

    protected static Step AwaitGo(bool pictured = false) =>
        Step(
            "the mission starts",
            until: () => InLevel && MissionManager.missionInProgress && !Scripts.gamePanel.gamePanelSequenceInProgress,
            within: 30,
            pictured: pictured
        );

    /// <summary>
    /// Goes after the mission's targets with the gun in hand, for as long as the step lasts: closes in on each, jumps
    /// what is in the way, sidesteps, and fires once the crosshair is on it. It knows no route round a building.
    /// </summary>
    protected static Act Fight(bool sparingTheBoss = false)
    {
        SceneObject? quarry = null;
        int frame = 0;
        return EachFrame(
            () =>
            {
                if (!Hero.Exists() || !MissionManager.missionInProgress)
                    quarry = null;
                else if (
                    frame++ % 20 == 0
                    || !quarry.Exists()
                    || Quarry.Heart(quarry) is null && quarry.Get<Spawner>() is null
                )
                    quarry = Quarry.Next(HeroAt);
                if (quarry is null)
                    LetGoOfFightKeys();
                else
                    Engage(quarry, firing: !sparingTheBoss || quarry.Get<Boss>() is null);
            },
            LetGoOfFightKeys
        );
    }

    /// <summary>One frame of going after something: closing in, sidestepping, and firing once it is in the sights.</summary>
    protected static void Engage(SceneObject quarry, bool firing)
    {
        var shape = Quarry.Shape(quarry);
        var heart = shape?.Centre;
        var point = heart ?? quarry.Position + Vector3.Up;
        var error = AimError(point);
        TurnBy(error);

        bool inSights = Hero.hitData.gameObject?.IsWithin(quarry) == true;
        bool asleep = quarry.Get<Boss>() is { bossData.active: false };
        bool hidden = heart is not null && !inSights && error.Length() < AimedWithin;
        // A building is as near as its nearest wall: closing in on its middle would take him up it.
        float distance = ((shape?.ClosestPoint(HeroAt) ?? point) - HeroAt).Flat.Length();
        // A rocket into a wall close by fills the screen with its rubble.
        float standOff = shape is { Size.Y: > Storey } ? 2 : 1;
        bool closing = distance > FightsFrom * standOff || asleep || hidden && distance > 4;
        bool leftwards = (int)(Clock.Now / SidestepSeconds) % 2 == 0;

        Keep(Key.W, closing && MathF.Abs(error.X) < 25);
        Keep(Key.S, !closing && heart is not null && distance < BacksOffAt * standOff);
        Keep(Key.Space, closing && Physics.CastRay(HeroAt + Vector3.Up * 0.5f, Hero.Owner.Forward, out _, 1));
        Keep(Key.A, !closing && heart is not null && leftwards);
        Keep(Key.D, !closing && heart is not null && !leftwards);
        Keep(
            Key.MouseLeft,
            firing && !asleep && (inSights || Hero.controller.primaryFire && !hidden && error.Length() < 3)
        );
        if (Hero.weapon.ammo <= 0 && !Hero.IsChangingWeapon)
            Devices.Scroll(1);

        static void Keep(Key key, bool held) => Devices.Set(key, held ? 1 : 0);
    }

    protected static void LetGoOfFightKeys()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space, Key.MouseLeft])
            Devices.Release(key);
    }
}
