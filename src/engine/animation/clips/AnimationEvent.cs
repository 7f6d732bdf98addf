namespace Thornwake.Engine;

/// <summary>Calls a method on the animator's object when a clip passes this many seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Method, object? Argument = null);
