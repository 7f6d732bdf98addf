/*
 * Rotates the maker's downloaded games through one banner object. BannerManager's show and hide
 * events start and stop the rotation, and OnCreate starts it too. Each turn copies what
 * Get_Data_From_Server has downloaded into the local arrays, then picks a slot; rand holds that
 * slot, so open_link opens the game on display.
 */
namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>The game's own banner: every three seconds another of the maker's games that have arrived.</summary>
public sealed class custom_banner_timer : Component
{
    public const string Tag = nameof(custom_banner_timer);
    /// <summary>
    /// Slot 0 stays unused, as in the holder's arrays, so picks run from 1 to 5.
    /// </summary>
    const int Slots = 6;

    public SceneObject banner_obj = null!;
    public Picture icon = null!;
    public Label game_name = null!;
    /// <summary>
    /// One index gives a game's picture, name and link. CopyOtherGames overwrites only the slots it
    /// has a game for; the others keep what they held.
    /// </summary>
    public Texture?[] game_images = new Texture?[Slots];
    public string[] game_names = new string[Slots];
    public string[] games_links = new string[Slots];
    public int rand;
    public Get_Data_From_Server? server_script;

    public void on_btn_banner()
    {
        // Ends the running rotation first, so repeated show events never leave two loops changing
        // the icon at once.
        StopSequences();
        if (!Advertisements.is_internet_avail())
        {
            disable_all();
            return;
        }
        rand = Rng.Shared.Range(1, Slots);
        Run(assign_random_game());
    }

    public void close_btn_banner()
    {
        StopSequences();
        disable_all();
    }

    public void open_link() => links.Open(games_links[rand] ?? "");

    public void disable_all() => banner_obj.Active = false;

    public IEnumerator<Wait> assign_random_game()
    {
        while (true)
        {
            // What arrives later joins the rotation at its next turn.
            server_script?.CopyOtherGames(game_images, games_links, game_names);
            banner_obj.Active = true;
            rand = Rng.Shared.Range(1, Slots);
            icon.Texture = game_images[rand];
            game_name.Text = game_names[rand] ?? "";
            yield return Wait.Seconds(3);
        }
    }

    protected override void OnCreate()
    {
        Owner.Tag = Tag;
        on_btn_banner();
    }

    protected override void OnEnable()
    {
        server_script = Get_Data_From_Server.Find();
        BannerManager.On_Hide_Custom_Banner += close_btn_banner;
        BannerManager.On_Show_Custom_Banner += on_btn_banner;
        if (Advertisements.Instance.IsBannerOnScreen())
            close_btn_banner();
    }

    protected override void OnDisable()
    {
        // The events belong to the class, not to an instance, so a handler left on would keep a
        // disabled banner reacting.
        BannerManager.On_Hide_Custom_Banner -= close_btn_banner;
        BannerManager.On_Show_Custom_Banner -= on_btn_banner;
    }

    protected override void OnFirstFrame()
    {
        if (!Advertisements.is_internet_avail() || Get_Data_From_Server.Find() is not { } holder)
        {
            close_btn_banner();
            return;
        }
        server_script = holder;
        holder.CopyOtherGames(game_images, games_links, game_names);
    }
}
