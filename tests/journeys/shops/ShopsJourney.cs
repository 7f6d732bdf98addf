/*
 * Takes a save with little cash through the shop, the armoury and the characters, then starts the
 * game again to see what was kept. Launches sets the order: Play buys everything, then IntoTheCity
 * edits the save and InTheCity runs on it. Two things cross between them: the saved game and the
 * Bought text that Play leaves in Notes. Both scripts read a value, yield a step and compare once
 * the iterator resumes, so reads, steps and checks must keep that order.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>
/// Everything on sale is refused while money is short, bought once, kept after a relaunch and does what it says. The
/// debug keys do nothing until the code is typed.
/// </summary>
sealed class ShopsJourney : Journey
{
    /// <summary>
    /// Has to stay below the price of ShopItem1, or the refusal that Play waits for would not
    /// appear.
    /// </summary>
    const int Short = 300;
    const int Items = 12;
    /// <summary>
    /// Bought in Play and looked for on the hero in InTheCity. Each gun needs a CashPrice under its
    /// enum name and a button numbered by its enum value.
    /// </summary>
    static readonly WEAPONS[] OnSale = [WEAPONS.Remington, WEAPONS.AK47, WEAPONS.Rpg];
    static readonly string[] Stats = ["ammo", "accuracy", "rof"];

    public override Launch[] Launches =>
        [QuickLaunch.Menu($"Cash {Short}", HeroSave.SkipTutorials), new() { Steps = InTheCity, Prepare = IntoTheCity }];

    /// <summary>
    /// Joins the state into one text, so that a single string comparison across the relaunch
    /// notices a change in any part of it.
    /// </summary>
    static string Bought =>
        $"{GameData.cash} {string.Join(',', GameData.boughtShopItems)} {GameData.WeaponProgress} "
        + $"{StoredSettings.GetInt(CharcaterSelection.ActiveKey)} {StoredSettings.Has(CharcaterSelection.OwnedKey(4))}";

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step("no debug keys yet", Press(Key.C, Key.U, Key.T).Then(Seconds(0.5f)), pictured: false);
        Check(GameData.cash == Short && GameData.unlockedMissions == 1);

        yield return Step("the shop", Click("ShopButton"), until: () => Shown("ShopItem1"));
        yield return Step("too dear", Click("ShopItem1").Then(Click("BuyButton")), until: () =>
            Scenes.Find("ShopPanel")?.FindBelow("NotEnough") is { ActiveInScene: true }
        );
        Check(GameData.cash == Short && !ShopItemManager.IsBought("ShopItem1"));

        // Typing in a menu moves its selection, as the letters also steer, and Enter presses what it lands on.
        yield return Step("back to the menu", Click("ShopBackButton"), until: () => InMenu, pictured: false);
        yield return Step("the code", TypeText(GameData.cheatText + "\n").Then(Seconds(1)), until: () => Data.cheats);
        // The Enter that ended the code may already have opened the shop. Later looks when the
        // step runs: with ShopItem1 showing it only waits a moment, otherwise it waits for the
        // menu and clicks ShopButton.
        yield return Step(
            "the shop again",
            Later(() => Shown("ShopItem1") ? Seconds(0.1f) : WaitUntil(() => InMenu).Then(Click("ShopButton"))),
            until: () => Shown("ShopItem1")
        );
        yield return Step("cash and missions", Press(Key.C, Key.U).Then(Seconds(0.3f)), pictured: false);
        Check(GameData.cash == Short + 100_000 && GameData.unlockedMissions == MissionManager.LastMission);

        for (int number = 1; number <= Items; number++)
        {
            string item = $"ShopItem{number}";
            // Both are read before the purchase is yielded; read afterwards, the cash would
            // already lack the price and the check would subtract it twice.
            var (cash, price) = (GameData.cash, ShopItemManager.Price(item));
            yield return Step(
                $"buy {item}",
                Click(item).Then(Click("BuyButton")),
                until: () => ShopItemManager.IsBought(item) && Shown("Owned"),
                pictured: number == 1
            );
            Check(GameData.cash == cash - price, $"{cash} - {price} is not {GameData.cash}");
            // Goes to ShopItem1, owned since the first pass, and back, so that the item is chosen
            // afresh. Once bought it must offer no BuyButton, and the clicks must cost nothing.
            yield return Step(
                $"{item} once",
                Click("ShopItem1").Then(Click(item)),
                until: () => !Shown("BuyButton"),
                pictured: false
            );
            Check(GameData.cash == cash - price);
        }

        yield return Step("the armoury", Click("ShopBackButton").Then(Click("ArmouryButton")), until: () =>
            Shown("WeaponBackButton")
        );
        foreach (var gun in OnSale)
        {
            int cash = GameData.cash;
            int price = Data.Shared["WeaponPrices"][$"{gun}"]["CashPrice"].i;
            yield return Step(
                $"buy the {gun}",
                Click($"Weapon{(int)gun}Button").Then(Click("BuyWeaponButton")),
                until: () => WeaponMangerCustom.WeaponProgress[(int)gun].bought,
                pictured: gun == WEAPONS.Remington
            );
            Check(GameData.cash == cash - price);
        }
        yield return Step(
            "the pistol's page",
            Click("Weapon1Button"),
            until: () => Shown("MagnumPage"),
            pictured: false
        );
        Check(!Shown("UpgradeWeaponButton"), "the pistol ignores upgrades, so none are sold");

        var ak = WeaponMangerCustom.WeaponProgress[(int)WEAPONS.AK47];
        // Weapon3Button has to open the AK47, because the loop below reads levels from its
        // progress and values from keys that begin with AK47.
        yield return Step("upgrades", Click("Weapon3Button").Then(Click("UpgradeWeaponButton")), until: () =>
            Shown("Upgrade_rofButton")
        );
        foreach (string stat in Stats)
        {
            for (int level = 2; level <= 5; level++)
            {
                int cash = GameData.cash;
                // Adding the float and the int read under one key lets the same comparison serve
                // each stat, whichever of the two types holds it.
                float before = StoredSettings.GetFloat("AK47" + stat) + StoredSettings.GetInt("AK47" + stat);
                // Closures share a for loop's variable, so the copy ties the condition to this
                // pass's level.
                int reached = level;
                yield return Step(
                    $"{stat} {level}",
                    Click($"Upgrade_{stat}Button"),
                    until: () => ak.LevelOf(stat) == reached,
                    pictured: false
                );
                float after = StoredSettings.GetFloat("AK47" + stat) + StoredSettings.GetInt("AK47" + stat);
                int price = Data.Shared[Table(stat)][Row(stat, level)]["CashPrice"].i;
                // A better rof is a smaller number, which must fall yet stay above zero; ammo and
                // accuracy must rise.
                Check(GameData.cash == cash - price && (stat == "rof" ? after < before && after > 0 : after > before));
            }
            Check(!Shown($"Upgrade_{stat}Button"), "level 5 is the last on sale");
        }

        yield return Step(
            "the characters",
            Click("UpgradeBackButton").Then(Click("WeaponBackButton")).Then(Click("PlayButton")),
            until: () => Shown("CharacterNextButton") || Shown("BuyCharacterButton")
        );
        for (int character = 2; character <= 4; character++)
        {
            var (cash, number) = (GameData.cash, character);
            yield return Step(
                $"buy character {character}",
                Click($"Character{character}Button").Then(Click("BuyCharacterButton")),
                until: () => StoredSettings.Has(CharcaterSelection.OwnedKey(number)),
                pictured: character == 2
            );
            Check(GameData.cash < cash);
        }
        // Taken after the last purchase, since later spending would make the relaunched game
        // differ from it.
        Notes["bought"] = Bought;

        yield return Step(
            "into the city",
            Click("CharacterNextButton").Then(Click("FreeModeButton")),
            until: () => InLevel && Hero.Exists(),
            within: 40
        );
        var skin = Hero.Owner.GetInChildren<SkinnedRenderer>()!;
        int pickUps = PickUpsLying;
        // The bought armour makes him safe already: the first press turns the key's own switch on, the second off.
        yield return Step(
            "the level's debug keys",
            Press(Key.G).Then(Seconds(0.2f)).Then(Press(Key.G, Key.O, Key.Keypad0)).Then(Seconds(0.5f))
        );
        Check(!Hero.characterData.godMode && !GameData.godMode && !skin.Enabled && PickUpsLying > pickUps);
    }

    /// <summary>
    /// Counts active children alone, and gives 0 when the scene has no PickUps object.
    /// </summary>
    static int PickUpsLying => Scenes.Find("PickUps")?.Children.Count(pickUp => pickUp.Active) ?? 0;

    static void IntoTheCity()
    {
        // The save left by Play is merged with two lines rather than replaced, so that the
        // purchases are still there to check. The file must exist by now.
        string save = PrivateFiles.ReadText(GlobalsFile.Name)!;
        PrivateFiles.WriteText(
            GlobalsFile.Name,
            GlobalsText.Merge(save, $"Scene Game\nMission {GameData.FreeRoamMission}")
        );
        GameData.ModeNumber = 1;
    }

    IEnumerable<Step> InTheCity()
    {
        yield return Step("the city", until: () => InLevel && Hero.Exists(), within: 40);
        Check(Bought == Notes["bought"], $"{Bought} was {Notes["bought"]}");
        bool god = Hero.characterData.godMode;
        yield return Step("the debug keys are off again", Press(Key.G).Then(Seconds(0.3f)), pictured: false);
        // The flag set by typing the code must not outlast its launch, so G has to leave god mode
        // as it was before the press.
        Check(!Data.cheats && Hero.characterData.godMode == god);

        Check(Hero.Owner.Get<Jetpack>() is not null, "ShopItem1: a jetpack");
        Check(god, "ShopItem4: nothing hurts him");
        Check(!availableWeapons.Contains(nameof(WEAPONS.DesertEagle)), "ShopItem12: no spare pistols");
        Check(Scripts.gamePanel.cashMultiplier == 2, "ShopItem9: gems pay double");
        Check(
            Map.IconName("Safe", "Default", false) == "Safe"
                && Map.IconName("BeverageMachine", "Default", false) is not null
        );
        Check(Scenes.Find("OutfitSigns/OutfitSign") is not null && Scenes.Find("ParkingSigns/ParkingSign") is not null);
        var neon = Scenes.Find("OutfitSigns/OutfitSign")!.Require<MeshRenderer>();
        // The set keeps one entry for each distinct texture, so its size is the number of looks
        // seen in 1.5 seconds. A sign that never changed would give 1, and only 2 passes.
        var glows = new HashSet<Texture?>();
        yield return Step(
            "the neon sign buzzes",
            EachFrame(() => glows.Add(neon.OwnMaterial.Texture)).For(1.5f),
            pictured: false
        );
        Check(glows.Count == 2, $"the sign showed {glows.Count} looks");
        Check(OnSale.All(Hero.Owns), "the guns bought are carried");

        yield return Step("rifle", DrawGun(WEAPONS.AK47), pictured: false);
        int rounds = Hero.weapon.ammo;
        yield return Step("ShopItem2: it never runs dry", Hold(Key.MouseLeft).For(1.5f));
        // Without the second condition an empty rifle would pass, as 0 rounds before equal 0
        // after.
        Check(Hero.weapon.ammo == rounds && rounds > 0);
        int grenades = Hero.explosive.explosiveData.ammo;
        yield return Step("ShopItem3: one more grenade", Press(Key.MouseRight).Then(Seconds(1.5f)), pictured: false);
        Check(Hero.explosive.explosiveData.ammo == grenades);
        int machines = VehicleManager.vehicles.Count;
        yield return Step(
            "ShopItem5: build a machine",
            Press(Key.Digit1),
            until: () => VehicleManager.vehicles.Count > machines,
            within: 5
        );
    }

    static string Table(string stat) =>
        stat switch
        {
            "ammo" => "Ammos",
            "accuracy" => "Accuracys",
            _ => "Rofs",
        };

    /// <summary>
    /// Capitalises the first letter to match the price rows: "ammo" at level 2 gives "Ammo2", and
    /// "rof" at level 5 gives "Rof5".
    /// </summary>
    static string Row(string stat, int level) => char.ToUpperInvariant(stat[0]) + stat[1..] + level;
}
