namespace Thornwake.Game;

// The character and weapon screens, which open from the menu and from the houses of the city alike.
public sealed partial class InterfaceScript
{
    const float StepAwayOnFoot = 2f;
    const float StepAwayInVehicle = 7f;

    /// <summary>The house that the hero is in, or has not yet stepped away from.</summary>
    Collider? visitedHouse;
    float scaleOutside = 1f;

    /// <summary>Stops the level and opens a house's screen. Call it on every contact: it knows when not to.</summary>
    public void EnterHouse(SceneObject house, SceneObject screen)
    {
        if (!IsPlaying || Data.pause || visitedHouse.Exists() && visitedHouse.Owner.IsWithin(house))
            return;
        visitedHouse = house.GetInChildren<Collider>();
        (scaleOutside, Clock.Scale) = (Clock.Scale, 0f);
        (Data.pause, Data.pausingAllowed) = (true, false);
        ResetDynamicallySetButtons();
        Hide(TutorialPanel, gamePanel);
        Show(screen);
        Fade("FadeInBack");
        Play("Select");
    }

    /// <summary>In the menus it leads on to another screen; in a level, back to play.</summary>
    public void LeaveShowroom(SceneObject screen, SceneObject next)
    {
        Hide(screen);
        Fade("FadeInBack");
        if (!InLevel)
        {
            Show(next);
            return;
        }
        (Clock.Scale, Data.pause, Data.pausingAllowed) = (scaleOutside, false, true);
        Show(TutorialPanel, gamePanel);
    }

    void ForgetHouseLeftBehind()
    {
        if (!visitedHouse.Exists() || !Scripts.quorrel.Exists())
            return;
        var seat = Scripts.quorrel.vehicleData;
        var (position, reach) =
            seat.isInVehicle && seat.vehicle.Exists()
                ? (seat.vehicle.Position, StepAwayInVehicle)
                : (Scripts.quorrel.Owner.Position, StepAwayOnFoot);
        var walls = visitedHouse.Bounds;
        if (Vector3.Distance(position, Vector3.Clamp(position, walls.Min, walls.Max)) > reach)
            visitedHouse = null;
    }
}
