namespace Thornwake.Content;

/// <summary>The title pictures, by the names that the localisation table gives a logo in each language.</summary>
sealed class TitleSprites : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add("Sprites/Title", () => Logo.Title);
        catalog.Add("Sprites/TitleCyrillic", () => Logo.Cyrillic);
        catalog.Add("Sprites/TitleArabic", () => Logo.Arabic);
    }
}
