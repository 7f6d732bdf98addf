/*
 * Builds the ammunition boxes, the weapon-changing buttons and the row of carried guns. Phone and
 * desktop differ in shape and place but fill the same panel fields, so the panel's scripts need
 * not know which was built. AddGunControls has to run before AddGunRack, because the rack's
 * handler takes the holster button from the panel. Clicks and keys are tied to the panel's methods
 * through Keyed.
 */
using static Thornwake.Content.HudKit;
using static Thornwake.Game.GameControls;

namespace Thornwake.Content;

sealed partial class HudScreen
{
    /// <summary>
    /// Heights above the screen's bottom. The rack is 34 tall and ends at 147, which leaves 17
    /// below the ammunition row at 164.
    /// </summary>
    const float RackRow = 113;
    const float AmmoRow = 164;

    void AddAmmoBoxes(SceneObject parent)
    {
        // The phone's discs hang from root at their places in the thumb table, so parent is used
        // on a desktop only.
        if (OnPhone)
        {
            (panel.weapon, panel.explosive) = (
                AmmoDisc("Weapon", GameControls.Fire),
                AmmoDisc("Explosive", SecondFire)
            );
            return;
        }
        var row = parent
            .AddRow("Ammunition", -6, Anchor.Right)
            .Sized(400, 60)
            .Pin(Anchor.BottomRight, -Margin + 4, AmmoRow);
        panel.weapon = AmmoStrip(row, "Weapon", GameControls.Fire, new(120, 60));
        panel.explosive = AmmoStrip(row, "Explosive", SecondFire, new(38));
    }

    static SceneObject AmmoStrip(SceneObject row, string kind, string key, Vector2 iconSize)
    {
        // The 88 is 20 before the icon, 56 for the number and 12 after it. A 120 icon gives a
        // strip of 208, with the number from 140 to 196.
        var strip = row.AddStrip(kind, iconSize.X + 88, 60).Hidden();
        strip.AddIcon(kind + "Icon", null).Sized(iconSize.X, iconSize.Y).Pin(Anchor.Left, 20);
        strip.AddLabel(kind + "Ammo", "", Digits with { Size = 30 }).Sized(56, 42).At(Anchor.Right, -40, 0);
        // Shares its middle with the number, so the two overlap if both are shown.
        strip.AddIcon("InfinityIcon", Icons.Endless, 34).At(Anchor.Right, -40, 0);
        return strip.AsControl(strip, Theme.Slanted, null).ShowingKey(key, Anchor.TopRight, -18, 0).Bouncing(1.12f);
    }

    /// <summary>On a phone the box is also the button that fires.</summary>
    SceneObject AmmoDisc(string kind, string key)
    {
        var disc = ThumbDisc(root, kind, null);
        // The contents are fractions of the disc, so they follow a change in the table. Weapon's
        // 108 gives an icon about 86 by 50, raised by 12 to leave room for the number.
        float size = ThumbPlace(kind).Size;
        disc.AddIcon(kind + "Icon", null).Sized(size * 0.8f, size * 0.46f).Pin(Anchor.Centre, 0, size * 0.11f);
        disc.AddLabel(kind + "Ammo", "", Digits with { Size = 20 }).Sized(56, 28).At(Anchor.Bottom, 0, size * 0.24f);
        disc.AddIcon("InfinityIcon", Icons.Endless, 26).At(Anchor.Bottom, 0, size * 0.24f);
        return disc.AsControl(disc, Plate.Round, key).HoldsButton(ui).Bouncing(1.12f);
    }

    void AddGunControls(SceneObject group)
    {
        panel.WeaponChangeButton = Group(group, "WeaponChangeButton");
        var cycle = panel.cycleWeaponButton = Group(panel.WeaponChangeButton, "CycleWeaponButton");
        var next = Action(cycle, "NextWeaponButton", OnPhone ? Icons.Right : GearIcons.Swap, "HudWeapon", NextWeapon);
        // A desktop shows the two ways as one control, since one wheel works both.
        var previous = OnPhone
            ? ThumbButton(cycle, "PreviousWeaponButton", Icons.Left)
            : cycle.AddBox("PreviousWeaponButton", 0, 0).Holding(unseen => unseen.AsControl(unseen, default, null));
        // Each way has its own key and handler. On a desktop the previous button has no size, but
        // it must exist to carry its key.
        Keyed(next, NextWeapon, panel.NextWeaponClicked);
        Keyed(previous, PreviousWeapon, panel.PreviousWeaponClicked);

        panel.IdleButton = Action(group, "IdleButton", GearIcons.Holster, "HudHolster", Holster).Hidden();
        Keyed(panel.IdleButton, Holster, panel.IdleClicked);
    }

    // A button for each gun that he carries.
    void AddGunRack(SceneObject parent)
    {
        var rack = panel.EquipButtonsParent = parent.AddRow("EquipButtons", -4, OnPhone ? Anchor.Centre : Anchor.Right);
        // The rack sits midway between the two weapon discs, at -204 and 164. They leave 312 free
        // between them, and four tiles of 78 that overlap by 4 take exactly 300, so a fifth would
        // not fit.
        if (OnPhone)
            rack.Sized(300, 48).At(Anchor.Bottom, -20, 48);
        else
            rack.Sized(300, 34).Pin(Anchor.BottomRight, -Margin, RackRow);
        var buttons = rack.Add<WeaponEquipButtonsHandler>(handler => handler.IdleButton = panel.IdleButton);
        // The same four tiles go into the handler's named fields and the panel's list. They are
        // made in the order written, which is also their order in the row.
        panel.EquipButtons =
        [
            buttons.PistolButton = Gun("PistolButton", GearIcons.Pistol, DrawPistol, panel.EquipPistolClicked),
            buttons.RegmentonButton = Gun(
                "RegmentonButton",
                GearIcons.Shotgun,
                DrawShotgun,
                panel.EquipRegmintonClicked
            ),
            buttons.Ak47Button = Gun("Ak47Button", GearIcons.Rifle, DrawRifle, panel.EquipAk47Clicked),
            buttons.RpgButton = Gun("RpgButton", GearIcons.Launcher, DrawLauncher, panel.EquipRPGClicked),
        ];

        SceneObject Gun(string name, Sprite icon, string key, Action clicked)
        {
            var tile = rack.AddStrip(name, 78, OnPhone ? 48 : 34).Hidden();
            tile.AddIcon("Icon", icon).Sized(58, 29);
            tile.AsControl(tile, Theme.Slanted, key).ShowingKey(key, Anchor.TopRight, -14, 4, 17);
            return Keyed(tile, key, clicked);
        }
    }
}
