namespace Thornwake.Game;

/// <summary>Shows the countdown's number, called by the same clip that plays its beeps.</summary>
public sealed class CountdownCaption : Component
{
    public Label? caption;

    public void ShowCount(int number)
    {
        if (caption is null)
            return;
        caption.Owner.Active = true;
        caption.Text = number > 0 ? number.ToString() : Language_Changer_Manager.Translate("GoText");
        caption.Owner.Get<XTweenScale>()?.Restart();
    }

    public void HideCount() => caption?.Owner.Active = false;
}
