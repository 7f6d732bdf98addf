namespace Thornwake.Game;

/// <summary>Spells out its word, one letter for each animation event.</summary>
public sealed class SuccessTextScript : Component
{
    public Label success = null!;
    public string ch = "SUCCESS";
    public int count;

    public void TextAdd()
    {
        if (count < ch.Length)
            success.Text += ch[count++];
    }

    protected override void OnDisable() => (success.Text, count) = ("", 0);
}
