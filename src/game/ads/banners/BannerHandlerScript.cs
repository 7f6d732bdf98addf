namespace Thornwake.Game;

/// <summary>On a panel whose controls reach where the game's banner stands, it closes that banner when the panel opens.</summary>
public sealed class BannerHandlerScript : Component
{
    public bool hideOnThisPanel;
    public custom_banner_timer? banner_script;

    public void SendBannerCall()
    {
        if (!Advertisements.is_internet_avail())
            return;
        if (Advertisements.Instance.IsBannerOnScreen() || hideOnThisPanel)
            banner_script?.close_btn_banner();
    }

    protected override void OnEnable()
    {
        if (!banner_script.Exists())
        {
            Log.Info($"Banner Script has not been assigned to {Owner.Name}, trying to get it from tag");
            banner_script = Scenes.FindTagged(custom_banner_timer.Tag)?.Get<custom_banner_timer>();
            if (banner_script is null)
                Log.Info("Could not find custom_banner_timer tag on any gameobject");
        }
        SendBannerCall();
    }
}
