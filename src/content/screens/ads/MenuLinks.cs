namespace Thornwake.Content;

/// <summary>
/// The phone menu's small buttons above the game tiles: share the game, a new game of the maker, and the maker's
/// community page. Each shows only when it has somewhere to go.
/// </summary>
static class MenuLinks
{
    const float Height = 264;

    public static void Add(SceneObject phone, main_menu_1 menu)
    {
        Place(phone.AddIconButton("ShareGameButton", Icons.Share), 0).OnClick(menu.simple_share).Add<AndroidOnly>();
        var newGames = Place(phone.AddIconButton("NewGamesButton", Icons.Plus), 1);
        newGames.OnClick(newGames.Add<Top_new_games>().open_top_new_game);
        var community = Place(phone.AddIconButton("CommunityButton", Icons.Person), 2).OnClick(menu.fb_link);
        community.Active = AdConfig.Current.Links.Social != "";
    }

    static SceneObject Place(SceneObject button, int place) =>
        button.Sized(72, 48).Pin(Anchor.BottomRight, -16 - 80 * place, Height);
}
