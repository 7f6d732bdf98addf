using System.Globalization;

namespace Thornwake.Game;

/// <summary>Takes payment for what a screen sells. The price is the one that the player sees on its tag.</summary>
static class Till
{
    public static int PriceOn(Label tag) => int.Parse(tag.Text, CultureInfo.InvariantCulture);

    /// <summary>Whether the cash was taken. The caller saves it, together with the goods.</summary>
    public static bool Charge(Label tag, SceneObject? warning)
    {
        int price = PriceOn(tag);
        if (GameData.cash < price)
        {
            Refuse(warning);
            return false;
        }
        GameData.cash -= price;
        return true;
    }

    public static void Refuse(SceneObject? warning)
    {
        Scripts.audioManager.PlaySFX("Interface/Unavailable");
        // Off and on again, so that one which has faded starts over.
        warning?.Active = false;
        warning?.Active = true;
    }
}
