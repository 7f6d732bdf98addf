namespace Thornwake.Content;

/// <summary>Asks for its label's text each time that it comes on screen, since the language may have changed.</summary>
public sealed class FreshText : Component
{
    public Func<string> Source { get; set; } = null!;

    protected override void OnEnable() => Owner.Require<Label>().Text = Source();
}
