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
        Owner.Require<Button>().Handler = _ => call_listner();
    }

    public void call_listner() => links.Open(WantsRating ? links.rate_us_link : links.more_games_link);

    protected override void OnEnable() => Do_Rate_Us_Things();
}
