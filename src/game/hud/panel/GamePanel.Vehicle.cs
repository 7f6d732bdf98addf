/*
 * Follows the hero in and out of vehicles and fits the portrait, the message, the enter and exit
 * prompts and the control buttons to what he rides. Ride is the key to it all, with an empty name
 * for on foot. UpdatePlayer and UpdateMessage remember the last name and work only when it
 * changes. UpdateVehicle runs on each refresh and ends with OfferControls.
 */
namespace Thornwake.Game;

public sealed partial class GamePanel
{
    public bool inVehicleRange;
    public bool inVehicle;
    public string inVehicleName = "";

    SceneObject vehicleEnter = null!;
    SceneObject vehicleExit = null!;
    Picture playerIcon = null!;
    Label messageText = null!;
    /// <summary>
    /// Null until the first update, so it differs even from the empty name and the portrait of a
    /// hero on foot gets drawn.
    /// </summary>
    string? portraitOf;
    string? messageAbout;

    /// <summary>The name of the hero's vehicle; empty on foot.</summary>
    static string Ride => Hero.vehicleData.isInVehicle ? Hero.vehicleData.name : "";

    public void UpdatePlayer()
    {
        string ride = Ride;
        if (portraitOf == ride)
            return;
        portraitOf = ride;
        playerIcon.Sprite = quorrel2TargetsAtlas.Get(
            ride == "" ? nameof(Quorrel)
            : ride.Contains("Traffic") ? "Traffic"
            : ride
        );
    }

    public void UpdateMessage()
    {
        string ride = Ride;
        if (messageAbout == ride)
            return;
        // Must be set before the text is built, since Optional makes its keys from it.
        messageAbout = ride;
        messageText.Text = IsArmed(ride) ? $"{Optional("HeaderText")}\n{Optional("DescriptionText")}" : "";

        string? Optional(string part) => Language_Changer_Manager.Instance?.FindText(messageAbout + part);
    }

    public void UpdateVehicle()
    {
        // Kept before the flags are overwritten, as the moment of getting out shows only by
        // comparing old with new.
        bool wasInVehicle = inVehicle;
        (inVehicleRange, inVehicle) = (Hero.vehicleData.canEnterVehicle, Hero.vehicleData.isInVehicle);
        if (inVehicle)
            inVehicleName = Hero.vehicleData.name;
        else if (inVehicleRange)
            ShowEnteringHint();
        else
            HideEnteringHint();
        // The exit button does as much, but a key or a wreck also gets him out.
        if (wasInVehicle && !inVehicle)
            Scripts.interfaceScript.PutVehicleControlsAway();

        vehicle.Active = inVehicle || (inVehicleRange && Hero.Enabled);
        (vehicleEnter.Active, vehicleExit.Active) = (!inVehicle, inVehicle);
        // The box returns after a ride only if the weapon was on offer, not merely because he is
        // on foot.
        weapon.Active = !inVehicle && weaponBoxOffered;
        if (InMission)
        {
            SetActive(!inVehicle, bulletTime, health);
            gadgets.Active = !inVehicle && !bulletTimeWarning;
            explosive.Active = !inVehicle && HasExplosives;
        }
        OfferControls();
    }

    /// <summary>
    /// Also decides the message, the crosshair and the fire and drift buttons, so a name added here
    /// changes them all.
    /// </summary>
    static bool IsArmed(string vehicleName) =>
        vehicleName is "F22" or "Turret" or "Tank" or "Helicopter" or "MammothTank" or "MissileTurret" or "Apache";

    void OfferControls()
    {
        // A "Tank" gets primary fire alone of the buttons chosen by name, an "Apache" gets both
        // fire buttons, crouch and jump, and an unarmed vehicle gets drift. On foot the name is
        // empty, so jump stays but both fire buttons go.
        string ride = Ride;
        bool flying = ride is "F22" or "Apache" or "Helicopter";
        EquipButtonsParent.Active = footControls.Active = !inVehicle && Hero.Enabled;
        primaryFireButton.Active = IsArmed(ride);
        secondaryFireButton.Active = ride is "F22" or "Apache" or "MammothTank";
        driftButton.Active = inVehicle && !IsArmed(ride);
        crouchButton.Active = flying;
        jumpButton.Active = !inVehicle || flying;
        quorrelTimeButton.Active = !inVehicle;
    }

    void BindVehicle()
    {
        vehicleEnter = vehicle.Child("VehicleEnter");
        vehicleExit = vehicle.Child("VehicleExit");
        playerIcon = player.Child("Icon").Require<Picture>();
        messageText = message.Require<Label>();
    }
}
