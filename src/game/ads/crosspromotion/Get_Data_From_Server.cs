/*
 * Holds what is downloaded of the maker's other games and starts the downloads. OnCreate reads the
 * settings, builds the addresses with reassign_string, allocates the slots and runs the sequences
 * that fill them. Readers reach the instance through Find and see empty slots until a download
 * arrives. The object is kept across scenes, so the results outlast a scene change.
 */
namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>
/// Downloads what the game shows of the maker's other games: interstitial links and pictures, the top new games, and
/// up to five icons with their names, from the account's server. It also looks up the player's country.
/// </summary>
public sealed partial class Get_Data_From_Server : Component
{
    public const string Tag = "ads_obj";

    public enum screen_type
    {
        landscape,
        potrait,
    }

    /// <summary>The server of an account: the primary one, or the fallback.</summary>
    public enum account_type
    {
        local_account,
        global_account,
    }

    /// <summary>
    /// Position on the server, counted from 1, of the picture in turn. The link list starts at the
    /// same position, so slot 1 of both belongs to one game.
    /// </summary>
    public static int inst_random_no;
    public static int inst_counter;
    public static int native_counter;
    public static int native_random_no;

    public screen_type screen_type_is;
    public string[] top_new_games_links = [];
    public account_type account_nature_is;
    /// <summary>
    /// Slots of inst_links filled so far, and so the index of the last one written.
    /// </summary>
    public int dummy_inst_var;
    public int how_many_inst_games_have_to_fetch = 4;
    public int total_inst_ads = 8;
    public string my_package_id = "";
    public string inst_images_account_string = "";
    public Texture?[] Inst_images = [];
    public string[] inst_links = [];
    public string inst_links_account_string = "";
    public int account_is;
    public int total_native_ads = 5;
    public string[] native_game_id = [];
    public string[] native_game_id_part1 = [];
    public string[] native_game_id_part2 = [];
    public string[] native_links = [];
    public string[] native_names = [];
    public string native_links_account_string = "";
    public int how_many_native_games_have_to_fetch = 5;
    public string native_images_account_string = "";
    public Texture?[] native_images = [];
    public string account_name_is = "";

    string instImagesBase = "";

    /// <summary>The holder of this run, found by its tag.</summary>
    public static Get_Data_From_Server? Find() => Scenes.FindTagged(Tag)?.Get<Get_Data_From_Server>();

    public string get_inst_link(int temp) => inst_links.ElementAtOrDefault(temp) ?? "";

    public Texture? get_inst_image(int temp) => Inst_images.ElementAtOrDefault(temp);

    /// <summary>
    /// Leaves out slot 0, and gives an empty string when the slot drawn was never filled.
    /// </summary>
    public string get_me_random_inst_link() =>
        top_new_games_links.Length > 1
            ? top_new_games_links[Rng.Shared.Range(1, top_new_games_links.Length)] ?? ""
            : "";

    /// <summary>
    /// The interstitial addresses use account_nature_is as it stands on entry, the icon list
    /// address its value after the account lookup. An account_is outside the names leaves it
    /// unchanged. For landscape and a server S, the link list is at S/inst/inst_links.html.
    /// </summary>
    public void reassign_string()
    {
        string server = CrossPromotion.BaseOf(account_nature_is);
        string folder = screen_type_is == screen_type.landscape ? "/inst/" : "/potrait/inst/";
        instImagesBase = server + folder;
        inst_links_account_string = server + folder + "inst_links.html";
        if (account_is >= 0 && account_is < AdAccounts.Names.Length)
            (account_nature_is, account_name_is) = (AdAccounts.ServerOf(account_is), AdAccounts.Names[account_is]);
        native_links_account_string =
            CrossPromotion.BaseOf(account_nature_is) + "/" + CrossPromotion.Segment(my_package_id) + "/links.html";
    }

    protected override void OnCreate()
    {
        var settings = AdConfig.Current;
        my_package_id = Platform.AppId;
        Owner.Tag = Tag;
        (screen_type_is, account_is) = (
            settings.ScreenType == nameof(screen_type.potrait) ? screen_type.potrait : screen_type.landscape,
            AdAccounts.Find(settings.Account)
        );
        // Compared with the member's own name, so renaming the member changes the setting it
        // answers to; any other value means local_account.
        account_nature_is =
            settings.AccountNature == nameof(account_type.global_account)
                ? account_type.global_account
                : account_type.local_account;
        // Comes after the package id, screen type and account, since the addresses are built from
        // them.
        reassign_string();
        Owner.KeptAcrossScenes = true;

        // One more than the count, as slot 0 stays unused. Allocated before the sequences that
        // write to them, and before the early return, so readers find empty slots even without a
        // server.
        top_new_games_links = new string[total_inst_ads + 1];
        Inst_images = new Texture?[how_many_inst_games_have_to_fetch + 1];
        inst_links = new string[how_many_inst_games_have_to_fetch + 1];
        native_game_id = new string[total_native_ads + 1];
        native_game_id_part1 = new string[total_native_ads + 1];
        native_game_id_part2 = new string[total_native_ads + 1];
        native_links = new string[total_native_ads + 1];
        native_names = new string[total_native_ads + 1];
        native_images = new Texture?[total_native_ads + 1];

        // Stands before the server check because the lookup uses a different server, and stores a
        // country even when nothing can be asked.
        Run(DownloadCountryInformation());
        if (!CrossPromotion.HasServer)
            return;
        Run(DownloadNativeGameID());
        Run(DownloadTopNewGamesLinks());
        // Must be set before the two runs below: the links start at this position minus one, and
        // the picture's address contains it. Range leaves out its upper end, so eight ads give 1
        // to 8.
        inst_random_no = Rng.Shared.Range(1, total_inst_ads + 1);
        inst_images_account_string = instImagesBase + inst_random_no + ".jpg";
        Run(DownloadInstLinks());
        Run(DownloadInstImage());
        native_random_no = 1;
    }

    protected override void OnDisable() => StopSequences();
}
