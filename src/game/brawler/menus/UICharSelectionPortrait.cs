namespace Thornwake.Game;

public sealed class UICharSelectionPortrait : Element, IPressHandler
{
    public bool Selected;
    public Template PlayerPrefab = null!;
    public Sprite? HUDPortrait;

    public void OnClick(PointerEvent pointer) => Owner.GetInParents<UICharSelection>()?.Select(this);
}
