namespace Thornwake.Game;

/// <summary>Writes a price from the tables on the label beside it.</summary>
public sealed class PriceTag : Component
{
    public string table = "";
    public string row = "";

    protected override void OnEnable() => Owner.Require<Label>().ShowNumber(Data.Shared[table][row]["CashPrice"].i);
}
