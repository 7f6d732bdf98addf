namespace Thornwake.Engine;

/// <summary>What a state plays: one clip, or several blended by parameters.</summary>
public abstract class Motion
{
    public abstract IEnumerable<AnimationClip> Clips { get; }

    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Seconds that the blend takes to follow a sudden change of its parameters.</summary>
    internal virtual float Lag => 0;

    internal virtual Vector2 ReadInput(Animator animator) => default;

    internal abstract void Mix(Vector2 input, ClipMix mix);
}
