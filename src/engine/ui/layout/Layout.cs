namespace Thornwake.Engine;

/// <summary>Sizes its own widget or places its active children, every frame.</summary>
public abstract class Layout : Element
{
    public Edges Padding { get; set; }

    internal abstract void Arrange();

    /// <summary>A child's widget, once any layout of its own has had its say about its size.</summary>
    private protected static Widget? Measured(SceneObject child)
    {
        if (!child.Active)
            return null;
        if (child.Get<Layout>() is { Enabled: true } inner)
            inner.Arrange();
        return child.Get<Widget>();
    }

    private protected void Put(Widget child, Vector2 bottomLeft, Vector2 size)
    {
        (child.AnchorMin, child.AnchorMax, child.Size) = (Widget.Pivot, Widget.Pivot, size);
        child.Offset = bottomLeft + size * child.Pivot;
    }
}
