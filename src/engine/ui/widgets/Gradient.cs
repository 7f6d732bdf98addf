namespace Thornwake.Engine;

/// <summary>From top to bottom, or from left to right.</summary>
public readonly record struct Gradient(Colour From, Colour To, bool Horizontal = false);
