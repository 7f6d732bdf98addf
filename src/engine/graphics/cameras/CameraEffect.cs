namespace Thornwake.Engine;

/// <summary>While enabled, works on the window's picture once the camera on the same object has drawn.</summary>
public abstract class CameraEffect : Component;
