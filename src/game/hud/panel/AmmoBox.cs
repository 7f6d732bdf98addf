namespace Thornwake.Game;

/// <summary>The box of the weapon or of the explosive: its picture, and what is left of it.</summary>
sealed class AmmoBox(SceneObject box, string kind, Atlas icons)
{
    readonly Picture icon = box.Child(kind + "Icon").Require<Picture>();
    readonly Label count = box.Child(kind + "Ammo").Require<Label>();
    readonly SceneObject infinity = box.Child("InfinityIcon");
    readonly XTweener tween = box.Require<XTweenScale>();
    string? shown;

    public void Show(string name, int ammo, bool unlimited)
    {
        if (shown != name)
            icon.Sprite = icons.Get(shown = name);
        (infinity.Active, count.Owner.Active) = (unlimited, !unlimited);
        count.ShowNumber(ammo);
    }

    public void Bounce() => tween.Restart();
}
