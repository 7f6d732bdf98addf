namespace Thornwake.Engine;

/// <summary>Something the player can work, with the pointer or by moving the selection onto it.</summary>
public abstract class Control : Element, IPressHandler, IHoverHandler
{
    int hovers;
    int presses;

    /// <summary>When off it is shown as disabled and does nothing, but still stops the pointer.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Whether keys and pads can select it. Off for in-game controls, where those keys steer the hero.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Takes the selection when it appears, and whenever the selection is lost.</summary>
    public bool IsDefault { get; set; }

    public bool IsPressed => IsUsable && presses > 0;
    public bool IsHovered => IsUsable && hovers > 0 && !Ui.ShowsSelection;

    /// <summary>Selected, while the player is using keys or a pad.</summary>
    public bool IsFocused => Ui.Selected == this && Ui.ShowsSelection;

    internal bool IsUsable => Interactive && IsRunning;

    protected override void OnEnable()
    {
        if (IsDefault && Navigable)
            World.Ui.Navigator.Offer(this);
    }

    protected override void OnDisable() => (hovers, presses) = (0, 0);

    private protected virtual void OnPressed(PointerEvent pointer) { }

    private protected virtual void OnClicked() { }

    /// <summary>Gives the selected control the first say about a step of the arrows or the stick.</summary>
    internal virtual bool UsesStep(Vector2 direction) => false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        presses++;
        if (IsUsable)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => presses = Math.Max(0, presses - 1);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClicked();
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => hovers++;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => hovers = Math.Max(0, hovers - 1);
}
