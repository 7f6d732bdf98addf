namespace Thornwake.Engine;

/// <summary>How a layer's pose meets the pose below it.</summary>
public enum LayerMode
{
    Replace,

    /// <summary>Replaces, and keeps its facing however the bones beneath it sway: a gun stays on target in a run.</summary>
    Steady,

    /// <summary>Adds its turn away from the rest pose: a flinch on top of anything.</summary>
    Add,
}
