using static Thornwake.Content.HudKit;

namespace Thornwake.Content;

sealed partial class HudScreen
{
    const float AmmoRow = 116;

    void AddAmmoBoxes()
    {
        panel.weapon = AmmoBox("Weapon", GameControls.Fire, new(128, 64), 108);
        panel.explosive = AmmoBox("Explosive", GameControls.SecondFire, new(40), 76);
        if (OnPhone)
        {
            panel.weapon.At(Anchor.BottomRight, -160, 290);
            panel.explosive.At(Anchor.BottomRight, -56, 370);
            return;
        }
        panel.weapon.At(Anchor.BottomRight, -Margin - 228, AmmoRow + 30);
        panel.explosive.At(Anchor.BottomRight, -Margin - 64, AmmoRow + 30);
    }

    /// <summary>On a phone the box is also the button that fires.</summary>
    SceneObject AmmoBox(string kind, string key, Vector2 iconSize, float discSize)
    {
        var box = OnPhone ? root.AddDisc(kind, null, discSize) : root.AddStrip(kind, iconSize.X + 88, 60);
        var icon = box.AddIcon(kind + "Icon", null);
        var count = box.AddLabel(kind + "Ammo", "", Digits with { Size = OnPhone ? 20 : 30 })
            .Sized(56, OnPhone ? 28 : 42);
        var endless = box.AddIcon("InfinityIcon", Icons.Endless, OnPhone ? 26 : 34);
        if (OnPhone)
            icon.Sized(discSize * 0.8f, discSize * 0.46f).Pin(Anchor.Centre, 0, discSize * 0.11f);
        else
            icon.Sized(iconSize.X * 0.95f, iconSize.Y * 0.95f).Pin(Anchor.Left, 20);
        foreach (var figure in new[] { count, endless })
            figure.At(OnPhone ? Anchor.Bottom : Anchor.Right, OnPhone ? 0 : -40, OnPhone ? discSize * 0.24f : 0);
        return box.AsControl(box, OnPhone ? Plate.Round : Theme.Slanted, OnPhone ? key : null)
            .HoldsButton(ui)
            .ShowingKey(key, Anchor.TopRight, -18, 0)
            .Bouncing(1.12f);
    }

    void AddGunControls(SceneObject group)
    {
        panel.IdleButton = Action(
                group,
                "IdleButton",
                GearIcons.Holster,
                "HudHolster",
                GameControls.Holster,
                -52,
                262,
                64
            )
            .Hidden();
        Keyed(panel.IdleButton, GameControls.Holster, panel.IdleClicked);

        panel.WeaponChangeButton = Group(group, "WeaponChangeButton");
        var cycle = panel.cycleWeaponButton = Group(panel.WeaponChangeButton, "CycleWeaponButton");
        var next = Action(
            cycle,
            "NextWeaponButton",
            OnPhone ? Icons.Right : GearIcons.Swap,
            "HudWeapon",
            GameControls.NextWeapon,
            0,
            0,
            56
        );
        // A desktop shows the two ways as one control, since one wheel works both.
        var previous = OnPhone
            ? Action(cycle, "PreviousWeaponButton", Icons.Left, "HudWeapon", GameControls.PreviousWeapon, 0, 0, 56)
                .At(Anchor.Bottom, -200, 46)
            : cycle.AddBox("PreviousWeaponButton", 0, 0).Holding(unseen => unseen.AsControl(unseen, default, null));
        if (OnPhone)
            next.At(Anchor.Bottom, 160, 46);
        Keyed(next, GameControls.NextWeapon, panel.NextWeaponClicked);
        Keyed(previous, GameControls.PreviousWeapon, panel.PreviousWeaponClicked);

        AddGunRack(OnPhone ? group : panel.ObjectsToOffOnWebButtonPress[0]);
    }

    // A button for each gun that he carries.
    void AddGunRack(SceneObject parent)
    {
        var rack = panel.EquipButtonsParent = parent
            .AddRow("EquipButtons", -4, OnPhone ? Anchor.Centre : Anchor.Right)
            .Sized(300, 48);
        if (OnPhone)
            rack.At(Anchor.Bottom, -20, 46);
        else
            rack.Pin(Anchor.BottomRight, -Margin + 8, AmmoRow + 72);
        panel.EquipButtons =
        [
            Gun("PistolButton", GearIcons.Pistol, GameControls.DrawPistol, panel.EquipPistolClicked),
            Gun("RegmentonButton", GearIcons.Shotgun, GameControls.DrawShotgun, panel.EquipRegmintonClicked),
            Gun("Ak47Button", GearIcons.Rifle, GameControls.DrawRifle, panel.EquipAk47Clicked),
            Gun("RpgButton", GearIcons.Launcher, GameControls.DrawLauncher, panel.EquipRPGClicked),
        ];
        rack.Add<WeaponEquipButtonsHandler>(handler =>
        {
            var guns = panel.EquipButtons;
            (handler.PistolButton, handler.RegmentonButton, handler.Ak47Button, handler.RpgButton) = (
                guns[0],
                guns[1],
                guns[2],
                guns[3]
            );
            handler.IdleButton = panel.IdleButton;
        });

        SceneObject Gun(string name, Sprite icon, string key, Action clicked)
        {
            var tile = rack.AddStrip(name, 78, OnPhone ? 48 : 34).Hidden();
            tile.AddIcon("Icon", icon).Sized(58, 29);
            return Keyed(
                tile.AsControl(tile, Theme.Slanted, key).ShowingKey(key, Anchor.TopRight, -14, 4, 17),
                key,
                clicked
            );
        }
    }
}
