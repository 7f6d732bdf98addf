namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>The watch-a-video button: it pays coins, or doubles the level's coins, for a video watched to its end.</summary>
public sealed class reward_video_interface : Component
{
    public bool is_double_coins;
    public bool is_any_panel_to_enable;
    public bool random_coins_or_not;
    public int how_much_coins_to_give = 10;
    public int random_range_start;
    public int random_range_end = 10;
    public SceneObject? panel_to_enable_for_reward;
    public Label? coins_text;
    public IngameGui? ingameGUI_script;

    public void double_coins_pressed()
    {
        if (is_double_coins)
            Owner.Active = false;
        Advertisements.Instance.ShowRewardedVideo((Action<bool, string>)CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (!completed)
            return;
        if (is_double_coins)
        {
            ingameGUI_script = Scenes.FindComponent<IngameGui>();
            ingameGUI_script?.reward_video_add_coins();
            Owner.Active = false;
            return;
        }
        if (!is_any_panel_to_enable)
            return;
        panel_to_enable_for_reward?.Active = true;
        int reward = random_coins_or_not
            ? Rng.Shared.Range(random_range_start, random_range_end)
            : how_much_coins_to_give;
        coins_text?.Text = $"{reward}";
        StoredSettings.SetInt("total_coins", StoredSettings.GetInt("total_coins") + reward);
    }

    public void panel_close_button() => Owner.Active = false;

    // Offered only while a video is ready, so that it never waits on a press for nothing. Doubling a mission's coins
    // belongs to the phone game's results; coins for a video are offered wherever the button stands.
    protected override void OnEnable() =>
        Owner.Active = (Platform.IsPhone || !is_double_coins) && Advertisements.Instance.IsRewardVideoAvailable();
}
