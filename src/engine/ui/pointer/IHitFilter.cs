namespace Thornwake.Engine;

/// <summary>Lets the pointer through parts of its object's widget.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 pixel);
}
