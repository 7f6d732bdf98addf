/*
 * Shows what the hero holds and what he aims at. Refresh calls the update methods each frame,
 * after BindWeapons has built the boxes and found the tweens. UpdateWeapon decides whether the
 * weapon box is on offer and stores that in weaponBoxOffered; UpdateVehicle and
 * GamePanelObjectsSetActive then turn it into visibility. The crosshair and the gadgets remember
 * what they last showed, so that only changes cost work.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game;

// The weapon, explosive and gadget boxes, and the crosshair.
public sealed partial class GamePanel
{
    public Sprite PistolCrossHair = null!;
    public string currentWeapon = "";
    public string oldWeapon = "";

    AmmoBox weaponBox = null!;
    AmmoBox explosiveBox = null!;
    Picture crosshairImage = null!;
    XTweener crosshairTweenScale = null!;
    XTweener crosshairTweenAlpha = null!;
    (string? Kind, bool OnTarget) crosshairShown;
    /// <summary>
    /// Whether the box should show when nothing else hides it. Kept apart from weapon.Active, so
    /// that a ride can hide the box without losing the answer.
    /// </summary>
    bool weaponBoxOffered;
    /// <summary>
    /// How many of the hero's gadgets have been handled, and so the index of the next one.
    /// </summary>
    int gadgetsShown;

    static bool IsCrawling => Hero.Crawl.Enabled;
    static bool HasExplosives => Hero.explosive.explosiveData is { unlimitedAmmo: true } or { ammo: > 0 };
    bool IsAiming => !PlayerIsIdle || IsArmed(Ride);

    public void WeaponAnimation() => weaponBox.Bounce();

    public void ExplosiveAnimation()
    {
        explosive.Active = InMission;
        explosiveBox.Bounce();
    }

    public void CrosshairAnimation()
    {
        crosshairTweenAlpha.Restart();
        crosshairTweenScale.Restart();
    }

    /// <summary>
    /// Hides the box at once, whereas OnWeaponButtons only sets the flag and leaves the showing to
    /// UpdateVehicle or GamePanelObjectsSetActive.
    /// </summary>
    public void OffWeaponButtons() => weaponBoxOffered = weapon.Active = false;

    public void OnWeaponButtons()
    {
        // The hero asks a second after a draw, by when he may have put the gun away again.
        if (!Hero.IamIdle)
            weaponBoxOffered = true;
    }

    public void UpdateWeapon()
    {
        currentWeapon = Enum.GetName(Hero.currentWeapon)!;
        weaponBox.Show(currentWeapon, Hero.weapon.ammo, Hero.weapon.unlimitedAmmo);
        if (currentWeapon != oldWeapon)
        {
            WeaponAnimation();
            CrosshairAnimation();
        }
        oldWeapon = currentWeapon;
        cycleWeaponButton.Active = Hero.amountOfWeapons >= 2 && !inVehicle;
        // Between these two cases, while the gun in hand is not yet the wanted one, the offer
        // stays as it was.
        if (Hero.IamIdle)
            OffWeaponButtons();
        else if (Hero.InHand == Hero.wantedWeapon)
            OnWeaponButtons();
        FollowHero();
    }

    public void UpdateCrosshair()
    {
        // Null stands for a vehicle without guns, which has no crosshair.
        string? kind = Ride switch
        {
            "" => Hero.currentWeapon switch
            {
                WEAPONS.AK47 => "SubMachineGun",
                WEAPONS.Remington => "Shotgun",
                WEAPONS.Rpg => "RocketLauncher",
                _ => "Default",
            },
            var ride => IsArmed(ride) ? "MiniGun" : null,
        };
        crosshair.Active = kind is not null;
        bool onTarget = GameData.currentObjectUnderMouse is { Layer: GameLayers.Enemies } aimedAt && aimedAt.Exists();
        // With no kind the remembered pair is left alone, since the hidden picture still matches
        // it when the crosshair returns.
        if (kind is null || crosshairShown == (kind, onTarget))
            return;
        crosshairShown = (kind, onTarget);
        // The atlas has a sprite for each state, such as "ShotgunOn" and "ShotgunOff". The default
        // crosshair keeps one sprite and tells a target by colour alone.
        crosshairImage.Sprite =
            kind == "Default" ? PistolCrossHair : quorrel2CrosshairsAtlas.Get(kind + (onTarget ? "On" : "Off"));
        crosshairImage.Colour = onTarget ? Colour.Yellow : Colour.White;
    }

    public void UpdateExplosive()
    {
        var left = Hero.explosive.explosiveData;
        explosiveBox.Show(Enum.GetName(Hero.currentExplosive)!, left.ammo, left.unlimitedAmmo);
    }

    /// <summary>
    /// A gadget type without an icon is passed over but still counted, so it is not looked up
    /// again.
    /// </summary>
    public void UpdateGadgets()
    {
        // The hero's list only grows.
        for (; gadgetsShown < Hero.gadgets.Count; gadgetsShown++)
            gadgets.Find(Hero.gadgets[gadgetsShown].type)?.Active = true;
    }

    void BindWeapons()
    {
        weaponBox = new AmmoBox(weapon, "Weapon", quorrel2IconsAtlas);
        explosiveBox = new AmmoBox(explosive, "Explosive", quorrel2IconsAtlas);
        crosshairImage = crosshair.Require<Picture>();
        (crosshairTweenScale, crosshairTweenAlpha) = (
            crosshair.Require<XTweenScale>(),
            crosshair.Require<XTweenAlpha>()
        );
        foreach (var icon in gadgets.Children)
            (icon.LocalScale, icon.Active) = (Vector3.Zero, false);
    }
}
