/*
 * Builds text keys and the sprite name from one medal number, so medal 3 reads
 * "Achievement3HeaderText" and shows the sprite "Achievement3".
 */
namespace Thornwake.Game;

/// <summary>Fills a medal's card, which the overview and the pop-up share.</summary>
static class AchievementEntry
{
    public static string NameOf(int medal) => "Achievement" + medal;

    public static void Describe(SceneObject entry, int medal)
    {
        entry.Child("Header").Require<Label>().ShowText(NameOf(medal) + "HeaderText");
        entry.Child("Description").Require<Label>().ShowText(NameOf(medal) + "DescriptionText");
    }

    /// <summary>
    /// The sprite is set even when shown is false; a name missing from the atlas gives null and a
    /// logged warning.
    /// </summary>
    public static void ShowIcon(SceneObject entry, int medal, bool shown = true)
    {
        var icon = entry.Child("Icon");
        icon.Require<Picture>().Sprite = AtlasManager.quorrel2AchievementsAtlas.Get(NameOf(medal));
        icon.Active = shown;
    }
}
