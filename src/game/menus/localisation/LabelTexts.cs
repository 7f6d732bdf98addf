namespace Thornwake.Game;

public static class LabelTexts
{
    /// <summary>Shows the text of a key, translated afresh whenever the label comes back on screen.</summary>
    public static void ShowText(this Label label, string key)
    {
        label.ShowTerm(key);
        // Unlike a term, a key has to exist: this reports one that does not.
        label.Text = Language_Changer_Manager.Translate(key);
    }

    /// <summary>Shows a text that is translated already, or put together from several.</summary>
    public static void ShowTerm(this Label label, string term) => label.Owner.GetOrAdd<LocalizedText>().Term = term;
}
