namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>One button that asks for a rating until the player said never, and then offers more games.</summary>
public sealed class rate_us_check : Component
{
    public const string AnswerKey = "yes_no_rate_us";

    public Label text = null!;
    public Picture? icon;
    public Sprite? rate_us;
    public Sprite? more_Games;

    public static bool WantsRating => StoredSettings.GetInt(AnswerKey) != 0;

    public void Do_Rate_Us_Things()
    {
        text.ShowText(WantsRating ? "RateUsText" : "MoreGamesText");
        icon?.Sprite = WantsRating ? rate_us : more_Games;
        // A listener of its own: the menu's button dispatch sets the button's handler again every frame.
        var button = Owner.Require<Button>();
        button.Clicked -= call_listner;
        button.Clicked += call_listner;
    }

    public void call_listner() => links.Open(WantsRating ? links.rate_us_link : links.more_games_link);

    protected override void OnEnable() => Do_Rate_Us_Things();

    protected override void OnDisable() => Owner.Require<Button>().Clicked -= call_listner;
}
