namespace Thornwake.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>One more listener, called last, that can be set again and again without piling up.</summary>
    public Action<Button>? Handler { get; set; }

    private protected override void OnClicked()
    {
        Clicked?.Invoke();
        Handler?.Invoke(this);
    }
}
