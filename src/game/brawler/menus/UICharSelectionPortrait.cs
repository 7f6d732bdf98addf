namespace Thornwake.Game;

public sealed class UICharSelectionPortrait : Element, IPressHandler
{
    public bool Selected;
    public Template PlayerPrefab = null!;
    public Sprite? HUDPortrait;

    /// <summary>The stored setting that says the player owns this fighter; none for one that is always free.</summary>
    public string OwnedKey = "";

    /// <summary>Shown while this one is chosen.</summary>
    public SceneObject? SelectedMark;

    public bool Locked => OwnedKey != "" && !StoredSettings.Has(OwnedKey);

    protected override void OnFrame() => SelectedMark?.Active = Selected;

    public void OnClick(PointerEvent pointer) => Owner.GetInParents<UICharSelection>()?.Select(this);
}
