namespace Thornwake.Game;

/// <summary>Keeps its objects hidden, and runs them through being shown and hidden again at a steady beat.</summary>
public sealed class recursive_call : Component
{
    const float Beat = 1.5f;

    public SceneObject[] Object = [];

    protected override void OnFirstFrame() => Run(Blink());

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            SetShown(false);
            yield return Wait.RealSeconds(Beat);
            SetShown(true);
        }
    }

    void SetShown(bool shown)
    {
        foreach (var entry in Object)
            entry.Active = shown;
    }
}
