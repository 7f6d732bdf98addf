/*
 * Rotates a fixed list of games through one tile while it is enabled, picking at random, and keeps
 * the package id of the game on display for open_link.
 */
namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>A tile that shows, every two seconds, another game of a fixed list, and opens its store page.</summary>
public sealed class custom_ad_static : Component
{
    public Picture icon = null!;
    public Label game_name = null!;
    public Sprite?[] game_images = [];
    public string[] game_names = [];
    public string[] games_links = [];
    public string pkg_id = "";

    public void open_link() => links.Open(links.AppPage(pkg_id));

    public void open_sponsored_link() => links.Open(AdConfig.Current.Links.AdPrivacy);

    public IEnumerator<Wait> assign_random_game()
    {
        // An empty list ends the sequence at once, so the index drawn below is always in range.
        while (game_images.Length > 0)
        {
            int a = Rng.Shared.Range(0, game_images.Length);
            icon.Sprite = game_images[a];
            // The name and link lists may be shorter than the pictures; a missing entry becomes
            // empty text.
            game_name.Text = game_names.ElementAtOrDefault(a) ?? "";
            pkg_id = games_links.ElementAtOrDefault(a) ?? "";
            yield return Wait.Seconds(2);
        }
    }

    protected override void OnEnable() => Run(assign_random_game());

    protected override void OnDisable() => StopSequences();
}
