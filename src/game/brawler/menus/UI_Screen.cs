/*
 * Ties a screen's name to its object and its need for touch controls.
 */
namespace Thornwake.Game;

public sealed record UI_Screen(string UI_Name, SceneObject? UI_Gameobject, bool showTouchControls = false);
