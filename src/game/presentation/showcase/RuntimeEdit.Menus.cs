namespace Thornwake.Game;

// The switches, the pages, and the sliders brought back in line with the paint.
public sealed partial class RuntimeEdit
{
    public const string OverFlakes = "Over Flakes";
    public const string UnderFlakes = "Under Flakes";
    public const string OverDecals = "Over Decals";
    public const string UnderDecals = "Under Decals";

    public void SetKeyword(string keyword, bool state) => target.SetKeyword(keyword, state);

    /// <summary>Flakes on or off.</summary>
    public void FlakesSwitch(bool state) => SetKeyword("FLAKES", state);

    /// <summary>The decals lie over the flakes, or under them.</summary>
    public void DecalsChoice(string choice)
    {
        SetKeyword("DECALS", choice == OverDecals);
        SetKeyword("DECALS_Under", choice == UnderDecals);
    }

    /// <summary>The reflection lies over the flakes, or under them.</summary>
    public void ReflectionChoice(string choice)
    {
        SetKeyword("REF", choice == OverFlakes);
        SetKeyword("REF_Under", choice == UnderFlakes);
    }

    public void BaseMenu() => Show(BaseMenuPanel);

    public void FlakesMenu() => Show(FlakesMenuPanel);

    public void DecalsMenu() => Show(DecalsMenuPanel);

    public void ReflectionMenu() => Show(ReflectionMenuPanel);

    /// <summary>Sets every slider to what the paint holds now.</summary>
    public void upd()
    {
        foreach (var (property, slider) in sliders)
            slider.Value = target.Paint.GetNumber(property);
    }

    protected override void OnFirstFrame()
    {
        upd();
        BaseMenu();
    }

    void Show(SceneObject? page)
    {
        foreach (var each in (SceneObject?[])[BaseMenuPanel, FlakesMenuPanel, DecalsMenuPanel, ReflectionMenuPanel])
            each?.Active = each == page;
        upd();
    }
}
