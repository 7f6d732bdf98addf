/*
 * Answers the buttons and events of a level's screens by switching panels, opening links and
 * passing advertisement requests to BannerManager and Advertisements. Answers and one-time flags
 * are kept in StoredSettings, so the rating panel and the share bonus depend on what was pressed
 * before. Coin rewards raise both LevelCoins, which the labels show as the level's gain, and
 * GameData.cash, the player's total, and are saved at once.
 */
namespace Thornwake.Game;

// Banners, interstitials, rating, sharing and the rewarded doubling of a level's coins.
public sealed partial class IngameGui
{
    public const int ShareBonus = 100;
    const string RatePressedKey = "rate_us_pressed";
    /// <summary>
    /// The flag is stored under this text: with another key, ShareBonusLeft would find nothing set
    /// and the bonus would be paid anew.
    /// </summary>
    const string SharedKey = "share_us_propmt";

    public static int level_start_count;
    public static int rate_us_iterator = 1;

    /// <summary>
    /// Panels and labels may be unassigned: a missing one is skipped, while coins are still paid
    /// and settings stored.
    /// </summary>
    public SceneObject? rate_us_check_panel;
    public SceneObject? rate_us_panel;
    public SceneObject? share_us_panel;
    public SceneObject? doubled_panel;
    public SceneObject? share_added_coins;
    public Label? DoubleCOinsText;
    public Label? GameEndCoinsText;
    public Label? TotalCOinsText;
    public SceneObject? ads_obj;
    public bool should_show_rate_us;

    /// <summary>
    /// Does nothing while ads are off or a network banner is on screen, so it can be asked for
    /// repeatedly.
    /// </summary>
    public void Show_Banner() => BannerManager.Show_Banner();

    public void Hide_Banner() => BannerManager.Hide_Banner();

    public void show_ad_without_date_checker(string ad_is = "")
    {
        var ads = Advertisements.Instance;
        if (Network(ad_is) is { } network)
            ads.ShowInterstitial(network);
        else
            ads.ShowInterstitial();
    }

    public void show_ad_with_date_checker(string ad_is = "")
    {
        if (read_date.InterstitialsAllowed)
            show_ad_without_date_checker(ad_is);
    }

    public void oprn_rate_check()
    {
        // A stored -1 brings up the question, 1 goes straight on to the rating panel, and any
        // other value, 0 included, shows nothing.
        switch (StoredSettings.GetInt(rate_us_check.AnswerKey))
        {
            case -1:
                rate_us_check_panel?.Active = true;
                break;
            case 1:
                check_is_heyzap_avail();
                break;
        }
    }

    public void yes_or_no(int temp)
    {
        rate_us_check_panel?.Active = false;
        // Only 0 and 1 are remembered; another value just closes the panel and leaves the stored
        // answer as it was.
        if (temp is 0 or 1)
            StoredSettings.SetInt(rate_us_check.AnswerKey, temp);
        if (temp == 0)
            Scenes.FindComponent<rate_us_check>()?.Do_Rate_Us_Things();
        else if (temp == 1)
            check_is_heyzap_avail();
        Click();
    }

    public void check_is_heyzap_avail()
    {
        // Once rate_us_pressed has stored its 1, a request closes both panels and is counted
        // instead of asking again.
        if (StoredSettings.GetInt(RatePressedKey) != 0)
        {
            rate_us_iterator++;
            rate_us_panel?.Active = false;
            share_us_panel?.Active = false;
            return;
        }
        should_show_rate_us = true;
        rate_us_panel?.Active = true;
    }

    public void rate_us_pressed()
    {
        StoredSettings.SetInt(RatePressedKey, 1);
        links.Open(links.rate_us_link);
        rate_us_panel?.Active = false;
        Click();
    }

    public void rate_us_clossed()
    {
        rate_us_panel?.Active = false;
        Click();
    }

    public void simple_rate_us()
    {
        links.Open(links.rate_us_link);
        Click();
    }

    /// <summary>Whether a share still pays its bonus: once per installation.</summary>
    public static bool ShareBonusLeft => StoredSettings.GetInt(SharedKey) == 0;

    /// <summary>The share button of a phone. The bonus is paid once per installation.</summary>
    public void share_game()
    {
        // Read before the next line sets the flag, or the first share would look like a repeat and
        // pay nothing.
        bool firstShare = ShareBonusLeft;
        StoredSettings.SetInt(SharedKey, 1);
        simple_share();
        if (firstShare)
            share_add_coins();
        share_us_panel?.Active = false;
        share_added_coins?.Active = firstShare;
        Click();
    }

    public void simple_share()
    {
        if (Share.OnAndroid)
            Scenes.FindComponent<Share>()?.share_game();
        Click();
    }

    /// <summary>Shown on the mission's coins, and paid: a bonus that only showed would be a broken promise.</summary>
    public void share_add_coins()
    {
        // With 250 level coins, the label shows +$350 while cash grows by 100 alone.
        LevelCoins += ShareBonus;
        GameData.cash += ShareBonus;
        GameEndCoinsText?.ShowNumber(LevelCoins, "+$");
        UserData.Save();
        TotalCOinsText?.Text = GenericFunctionsScript.Money(GameData.cash);
        Click();
    }

    public void share_close_btn()
    {
        share_us_panel?.Active = false;
        Click();
    }

    public void ok_pressed_share_added_coins()
    {
        share_us_panel?.Active = false;
        share_added_coins?.Active = false;
        Click();
    }

    public void reward_video_add_coins()
    {
        // Kept before doubling, because cash gains only the added half: 350 becomes 700 and cash
        // grows by 350. A share bonus paid earlier is part of LevelCoins, so it is doubled as
        // well.
        int old = LevelCoins;
        doubled_panel?.Active = true;
        LevelCoins *= 2;
        DoubleCOinsText?.ShowNumber(LevelCoins, "+$");
        GameEndCoinsText?.ShowNumber(LevelCoins, "+$");
        GameData.cash += old;
        UserData.Save();
        TotalCOinsText?.Text = GenericFunctionsScript.Money(GameData.cash);
    }

    public void ok_pressed_doubled()
    {
        doubled_panel?.Active = false;
        Click();
    }

    public void more_game_pressed()
    {
        links.Open(links.more_games_link);
        Click();
    }

    public void fb_link()
    {
        links.Open(links.fb_link);
        Click();
    }

    protected override void OnCreate()
    {
        Show_Banner();
        ads_obj = Scenes.FindTagged(Get_Data_From_Server.Tag);
        // The count is static and goes on from level to level: starts 2, 4 and 6 call
        // check_more_inst_images, 1, 3 and 5 do not.
        level_start_count++;
        if (level_start_count % 2 == 0)
            ads_obj?.Get<Get_Data_From_Server>()?.check_more_inst_images();
    }

    /// <summary>
    /// Names must match exactly, in lower case. Any other, the empty default included, gives null,
    /// and the interstitial is then requested without naming a network.
    /// </summary>
    static SupportedAdvertisers? Network(string name) =>
        name switch
        {
            "orvel" => SupportedAdvertisers.Orvel,
            "chartboost" => SupportedAdvertisers.Chartboost,
            "admob" => SupportedAdvertisers.Admob,
            "facebook" => SupportedAdvertisers.Facebook,
            "heyzap" => SupportedAdvertisers.Heyzap,
            "applovin" => SupportedAdvertisers.AppLovin,
            _ => null,
        };

    static void Click() => MenuSounds.Select();
}
