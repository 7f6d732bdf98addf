namespace Thornwake.Game;

/// <summary>Holds a track's rivals in a list, for whoever wants them all at once.</summary>
public sealed class AI_Cars_Container : Component
{
    public List<SceneObject> AI_Cars = [];
}
