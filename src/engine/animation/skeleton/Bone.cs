namespace Thornwake.Engine;

/// <summary>One bone of a skeleton: its parent's index (-1 for none) and its rest pose within that parent.</summary>
public readonly record struct Bone(string Name, int Parent, BonePose Rest);
