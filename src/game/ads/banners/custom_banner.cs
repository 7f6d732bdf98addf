/*
 * Shows one of the game's own banner objects, picked at random, and opens store pages from its
 * buttons. screen_change is the way in; OnEnable tags the owner and leaves every banner hidden
 * until it is called.
 */
namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>A set of the game's own banners, of which a screen shows one at random.</summary>
public sealed class custom_banner : Component
{
    public const string Tag = nameof(custom_banner);

    public SceneObject[] banners = [];
    public SceneObject? ads_Object;

    public void screen_change()
    {
        // Hiding the whole set first keeps two banners from showing when the new pick differs from
        // the last.
        close_btn_banner();
        if (banners.Length > 0)
            banners[Rng.Shared.Range(0, banners.Length)].Active = true;
    }

    public void close_btn_banner()
    {
        foreach (var banner in banners)
            banner.Active = false;
    }

    public void on_btn_banner() { }

    public void more_game_pressed_1() => links.Open(links.more_games_link1);

    public void open_link(string pkg_id) => links.Open(links.AppPage(pkg_id));

    protected override void OnEnable()
    {
        Owner.Tag = Tag;
        ads_Object = Scenes.FindTagged(Get_Data_From_Server.Tag);
        close_btn_banner();
    }
}
