/*
 * Looks up ownership under the key that the character selection writes when it sells one, such as
 * "Character2".
 */
namespace Thornwake.Game;

/// <summary>Shows whether a character is the player's.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class guns : LockDisplay
#pragma warning restore CS8981
{
    public int CharaceterNum = 1;
    public string ShopItemName = "";

    protected override bool IsUnlocked => StoredSettings.Has(ShopItemName);

    protected override void OnEnable()
    {
        // Set before the base runs, since IsUnlocked depends on it; a name given beforehand is
        // overwritten.
        ShopItemName = CharcaterSelection.OwnedKey(CharaceterNum);
        base.OnEnable();
    }
}
