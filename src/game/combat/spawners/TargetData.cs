namespace Thornwake.Game;

/// <summary>Where the hero, or the vehicle that he sits in, is as seen from whoever asks.</summary>
public sealed class TargetData
{
    /// <summary>There is a hero to aim at.</summary>
    public bool target;
    public SceneObject? gameObject;
    public Vector3 position;
    public float distance = float.PositiveInfinity;

    /// <summary>The distance with the difference in height left out.</summary>
    public float distanceLeveled = float.PositiveInfinity;

    /// <summary>How far the asker is above the target.</summary>
    public float verticalOffset = float.PositiveInfinity;
}
