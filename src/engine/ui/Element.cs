namespace Thornwake.Engine;

/// <summary>A part of the interface that lives in its object's <see cref="Engine.Widget"/>.</summary>
public abstract class Element : Component
{
    public Widget Widget => field ??= Owner.GetOrAdd<Widget>();
}
