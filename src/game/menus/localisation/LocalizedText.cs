namespace Thornwake.Game;

/// <summary>Shows a term on the label beside it: its translation when it is a key, and otherwise the term as it is.</summary>
public sealed class LocalizedText : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    protected override void OnEnable()
    {
        if (Term != "")
            Show();
    }

    void Show() => Owner.Require<Label>().Text = Language_Changer_Manager.Instance?.FindText(Term) ?? Term;
}
