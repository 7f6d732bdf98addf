namespace Thornwake.Game;

/// <summary>For a label that is laid out with a key as its text: translates it each time that it comes on screen.</summary>
public sealed class Langauge_Changer_UI_Text : Component
{
    public string temp = "";
    public bool save_orignal_word;

    /// <summary>Lays the label out anew with another key.</summary>
    public void ShowKey(string key)
    {
        (temp, save_orignal_word) = (key, true);
        Owner.Require<Label>().Text = Language_Changer_Manager.Translate(key);
    }

    protected override void OnEnable()
    {
        var label = Owner.Require<Label>();
        if (!save_orignal_word)
            (temp, save_orignal_word) = (label.Text, true);
        label.Text = Language_Changer_Manager.Translate(temp);
    }
}
