namespace Thornwake.Engine;

/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
