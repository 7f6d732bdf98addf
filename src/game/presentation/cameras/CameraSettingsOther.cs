namespace Thornwake.Game;

/// <summary>The settings of a camera that copies another's view. The state has no behaviour yet.</summary>
public sealed class CameraSettingsMimic;

/// <summary>The settings of a camera that is moved by hand. The state has no behaviour yet.</summary>
public sealed class CameraSettingsFree;
