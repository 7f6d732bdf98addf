/*
 * Turns the name of a pick-up into its reward, its sound and its message. PickUp reads the row
 * from the shared data, lets Reward apply the value and word the figure, then has ShowPickUp spawn
 * the message. One message is kept at a time, in shownPickUp. BindRewards must have run first,
 * because it sets the cash multiplier and finds the kill streak's label and tweens.
 */
namespace Thornwake.Game;

public sealed partial class GamePanel
{
    const string None = "None";

    public Template pickUpPrefab = null!;
    public int cashMultiplier = 1;

    SceneObject? shownPickUp;

    /// <summary>Gives the cash or score that a row of "PickUps" is worth, with its sound and its message.</summary>
    /// <param name="score">What the "Score" message shows. The mission has counted it already.</param>
    public void PickUp(string pickUpName, int score = 0)
    {
        var row = Data.Shared["PickUps"][pickUpName];
        string figure = pickUpName == "Score" ? $"+{score}" : Reward(pickUpName, row["value"].i);
        if (pickUpName == "Score")
            ScoreAnimation();

        // A headshot has its own sound, whatever its row says. For other names a row can ask for
        // silence with "None".
        string sound = pickUpName == "Headshot" ? "Interface/PickUpHeadshot" : row["sound"].s;
        if (sound != None)
            Scripts.audioManager.PlaySFX(sound);

        // The old message goes even when the new pick-up shows none.
        if (shownPickUp.Exists())
            shownPickUp.Destroy();
        // A single kill is paid without a message, and nothing is spawned while the parent widget
        // is hidden.
        if (pickUpName != "OneKill" && pickUps.ActiveInScene)
            ShowPickUp(pickUpName, figure);
    }

    /// <summary>The pick-ups whose value is paid in cash.</summary>
    public static readonly string[] CashPickUps =
    [
        "CashSmall",
        "CashMedium",
        "CashBig",
        "CashBriefcase",
        "Silver",
        "Gold",
        "Ruby",
        "Diamond",
    ];

    /// <summary>
    /// Takes the amount before multiplication. With a multiplier of 2, an amount of 50 adds 100
    /// both to GameData.cash and to the stored coins. The stored coins are read and added to, not
    /// overwritten with GameData.cash, so the two totals may differ.
    /// </summary>
    public void AddCash(int amount)
    {
        int gain = amount * cashMultiplier;
        GameData.cash += gain;
        StoredSettings.SetInt(PlayerPrefManager.COINS_PREF, StoredSettings.GetInt(PlayerPrefManager.COINS_PREF) + gain);
        CashAnimation();
        Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.MONEYMAN, GameData.cash);
    }

    public SceneObject CreateParticleGameObject(Template prefab, float lifeTime)
    {
        var effect = prefab.Spawn(Hero.Owner.Position, Quaternion.Identity);
        effect.Add<AutoDestruct>(end => end.time = lifeTime);
        return effect;
    }

    /// <summary>
    /// Gives an empty string when there is no translation, which ShowLine takes as a sign to hide
    /// the line.
    /// </summary>
    static string PickUpText(string name, string part) =>
        name != "Score" && Language_Changer_Manager.Translate($"PickUp{name}{part}Text") is not None and var text
            ? text
            : "";

    static void ShowLine(SceneObject line, string text, Colour colour, Colour outline)
    {
        line.Active = text != "";
        var label = line.Require<Label>();
        (label.Text, label.Colour, label.OutlineColour) = (text, colour, outline);
    }

    /// <summary>Applies a pick-up, and gives the figure that its message ends with.</summary>
    string Reward(string name, int value)
    {
        // The order of the cases matters. "CashForKills" also contains "Kill", and must be caught
        // by its own case before the general one, which would pulse the score and show a figure.
        switch (name)
        {
            case "HealthSmall" or "HealthBig":
                HealthAnimation();
                return "";
            case var money when CashPickUps.Contains(money):
                AddCash(value);
                // AddCash has multiplied for itself, so the same product is worked out here to
                // make the message agree with what was paid.
                return $"$ {value * cashMultiplier}";
            case "ColdOne":
                Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.THEPROFESSIONAL, 1);
                return "";
            case "HiddenPackage":
                missionData.hiddenPackage = true;
                Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.POSTMAN, 1);
                return "";
            case "Pigeon" or "TimeFreeze" or "Gadget" or "Magnet" or "RapidFire" or "CashForKills":
                missionData.score += value;
                return "";
            case "Explosive":
                ExplosiveAnimation();
                missionData.score += value;
                return "";
            case "DesertEagle" or "Remington" or "AK47" or "Rpg" or "Weapon":
                WeaponAnimation();
                missionData.score += value;
                return "";
            case "GadgetBonus":
            case var _ when name.Contains("Kill"):
                missionData.score += value;
                ScoreAnimation();
                return $"+{value}";
            default:
                return "";
        }
    }

    void ShowPickUp(string name, string figure)
    {
        var look = PickUpLook.Of(name);
        shownPickUp = pickUpPrefab.Spawn(pickUps, popUp =>
        {
            var icon = popUp.Child("Icon");
            icon.Active = look.HasIcon;
            if (look.HasIcon)
                icon.Require<Picture>().Sprite = quorrel2InterfaceAtlas.Get(name);
            // One of the two tweens runs: scale for a message with an icon, position for one
            // without.
            popUp.Require<XTweenPosition>().Enabled = !look.HasIcon;
            popUp.Require<XTweenScale>().Enabled = look.HasIcon;
            ShowLine(popUp.Child("Header"), PickUpText(name, "Header"), look.Header, look.HeaderOutline);
            // Trim drops the space left when either half is empty. With no text, "+50" stands
            // alone; with neither, the result is empty and the line is hidden.
            string description = $"{PickUpText(name, "Description")} {figure}".Trim();
            ShowLine(popUp.Child("Description"), description, Colour.White, look.DescriptionOutline);
        });
    }

    void BindRewards()
    {
        // Read when OnCreate binds the panel, so a purchase made later does not change the
        // multiplier here.
        cashMultiplier = ShopItemManager.IsBought("ShopItem9") ? 2 : 1;
        killStreakText = killStreak.Child("Text").Require<Label>();
        killStreakText.Text = "";
        (killStreakTweenScale, killStreakTweenAlpha) = (
            killStreak.Require<XTweenScale>(),
            killStreak.Require<XTweenAlpha>()
        );
    }
}
