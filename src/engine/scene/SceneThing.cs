using System.Diagnostics.CodeAnalysis;

namespace Thornwake.Engine;

/// <summary>An object or a component: something that can be destroyed.</summary>
public abstract class SceneThing
{
    private protected SceneThing()
    {
        World = World.Current;
        Id = World.NextId();
    }

    /// <summary>Rises with creation order, and is the same in every run with the same seed and input.</summary>
    public int Id { get; }

    internal World World { get; }
    internal bool Gone { get; private protected set; }

    /// <summary>Takes effect at the end of the frame in which the delay, in scaled seconds, runs out.</summary>
    public void Destroy(float delay = 0f) => World.Objects.Doom(this, delay);

    /// <summary>Destroys without waiting for the end of the frame.</summary>
    public abstract void DestroyNow();
}

public static class Existence
{
    /// <summary>The one test for "there, and not destroyed". <c>?.</c> and <c>is null</c> do not see destruction.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneThing? thing) => thing is { Gone: false };
}
