/*
 * Offers downloaded games in two ways: native_icon_ad rotates an icon through the holder's games,
 * and Top_new_games opens a random link from the holder's list. Both look the holder up in
 * OnEnable and hide their own object when offline. Without a holder the icon hides too, while
 * Top_new_games stays and opens the more-games page. In the icon, rand ties the picture on display
 * to the link that open_link uses.
 */
namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know them by these names.

/// <summary>A small icon that shows another of the maker's downloaded games every three seconds.</summary>
public sealed class native_icon_ad : Component
{
    /// <summary>
    /// One more than the five icons, as the holder leaves slot 0 unused.
    /// </summary>
    const int Slots = 6;

    public Picture icon = null!;
    public Label game_name = null!;
    public Texture?[] game_images = new Texture?[Slots];
    public string[] game_names = new string[Slots];
    public string[] games_links = new string[Slots];
    public Get_Data_From_Server? server_script;
    public int rand;

    public void open_link() => links.Open(games_links[rand] ?? "");

    public void open_sponsored_link() => links.Open(AdConfig.Current.Links.AdPrivacy);

    public IEnumerator<Wait> assign_random_game()
    {
        while (true)
        {
            // Copied again each turn, since pictures and links can arrive while the icon is
            // already running.
            server_script?.CopyOtherGames(game_images, games_links, game_names);
            rand = Rng.Shared.Range(1, Slots);
            icon.Texture = game_images[rand];
            game_name.Text = game_names[rand] ?? "";
            yield return Wait.Seconds(3);
        }
    }

    protected override void OnEnable()
    {
        if (!Advertisements.is_internet_avail() || Get_Data_From_Server.Find() is not { } holder)
        {
            Owner.Active = false;
            return;
        }
        server_script = holder;
        holder.CopyOtherGames(game_images, games_links, game_names);
        Run(assign_random_game());
    }
}

/// <summary>Opens a random game of the top new games, or the more-games page without one.</summary>
public sealed class Top_new_games : Component
{
    public Get_Data_From_Server? server_script;

    public void open_top_new_game()
    {
        string link = server_script?.get_me_random_inst_link() ?? "";
        // A missing holder, an unfilled slot and a link to this game itself all end at the
        // more-games page.
        links.Open(CrossPromotion.LeadsElsewhere(link) ? link : links.more_games_link1);
    }

    protected override void OnEnable()
    {
        if (!Advertisements.is_internet_avail())
            Owner.Active = false;
        else
            server_script = Get_Data_From_Server.Find();
    }
}
