/*
 * Shows a full-screen picture of another of the maker's games and opens its link on a press. An
 * event of Advertisements runs Show_Custom_Interstitial, which picks a slot by
 * Get_Data_From_Server.inst_counter, copies picture and link from the holder and hides the banner.
 * timer_counter works on its own: it hides a close button when enabled, counts down, then shows
 * the button and hides its own object.
 */
using LinkTable = Thornwake.Game.links;

namespace Thornwake.Game;

/// <summary>The game's own full-screen interstitial: one of the maker's games, with a close button after a countdown.</summary>
public sealed class Custom_Interstitial : Component
{
    const int Slots = 5;

    public static bool custom_ins_started;

    public SceneObject? TimerImageObj;
    public Picture inst_bg = null!;
    public Texture?[] inst_images = new Texture?[Slots];
    /// <summary>
    /// This field hides the class of the same name inside the component, so the class is reached
    /// through LinkTable.
    /// </summary>
    public string[] links = new string[Slots];
    public Get_Data_From_Server? server_obj;
    public int random_number_for_links;

    public bool IsShown => inst_bg.Owner.Active;

    public void Show_Custom_Interstitial()
    {
        if (!Advertisements.is_internet_avail())
        {
            close_btn();
            return;
        }
        TimerImageObj?.Active = true;
        int n = Get_Data_From_Server.inst_counter;
        // The counter is the newest filled slot, 1 to 4, or 0 before any picture has arrived. At 5
        // it has passed the last slot, so one of the four is drawn.
        if (n == 5)
            n = Rng.Shared.Range(1, 5);
        random_number_for_links = n;
        server_obj = Get_Data_From_Server.Find();
        if (server_obj is not null)
        {
            string link = server_obj.get_inst_link(n);
            // Link and picture are stored only as a pair, which keeps the two arrays in step;
            // otherwise the slot keeps its earlier contents.
            if (server_obj.get_inst_image(n) is { } picture && CrossPromotion.LeadsElsewhere(link))
                (links[n], inst_images[n]) = (link, picture);
            server_obj.Owner.Get<Ads_Count_Analytics>()?.Push_Ad_Data("home");
        }
        custom_ins_started = true;
        BannerManager.Hide_Banner();
        inst_bg.Owner.Active = true;
        inst_bg.Texture = inst_images.ElementAtOrDefault(n);
        inst_bg.Colour = inst_bg.Texture is null ? Colour.Black : Colour.White;
    }

    public void close_btn() => inst_bg.Owner.Active = false;

    /// <summary>
    /// Also undoes the flag and the hidden banner, where close_btn only hides the panel.
    /// </summary>
    public void UI_Close_btn()
    {
        custom_ins_started = false;
        BannerManager.Show_Banner();
        close_btn();
    }

    public void open_game()
    {
        LinkTable.Open(links.ElementAtOrDefault(random_number_for_links) ?? "");
        close_btn();
    }

    public void open_privacy()
    {
        LinkTable.Open(AdConfig.Current.Links.AdPrivacy);
        close_btn();
    }

    protected override void OnCreate()
    {
        custom_ins_started = false;
        close_btn();
    }

    protected override void OnEnable()
    {
        server_obj = Get_Data_From_Server.Find();
        Advertisements.On_Show_Custom_Interstitial += Show_Custom_Interstitial;
    }

    protected override void OnDisable() => Advertisements.On_Show_Custom_Interstitial -= Show_Custom_Interstitial;
}

/// <summary>Keeps the interstitial's close button away for a few seconds of real time, also while the game is paused.</summary>
public sealed class timer_counter : Component
{
    public SceneObject close_btn = null!;
    public float total_time = 5;
    public float end_time;
    public float init_time;
    public Picture filling_image = null!;
    public Label counter_text = null!;
    public float max_time;

    public void fill_the_bar() => filling_image.Fill = Maths.Clamp01(total_time / max_time);

    protected override void OnEnable()
    {
        close_btn.Active = false;
        // The countdown uses up total_time, so the full length is kept here and put back for the
        // next showing.
        max_time = total_time;
        init_time = Clock.RealNow;
        end_time = init_time + total_time;
    }

    protected override void OnFrame()
    {
        // total_time was measured in the frame before, so the button appears one frame after the
        // countdown reaches zero. A length of zero also ends here, before fill_the_bar could
        // divide by it.
        if (total_time <= 0)
        {
            close_btn.Active = true;
            Owner.Active = false;
            total_time = max_time;
            return;
        }
        total_time = end_time - Clock.RealNow;
        fill_the_bar();
        // Rounded up: with 3.8 of 5 seconds left the label reads 4 and the bar is 0.76 full.
        counter_text.Text = $"{Math.Max(0, (int)MathF.Ceiling(total_time)) % 60}";
    }

    protected override void OnDisable() => total_time = max_time;
}
