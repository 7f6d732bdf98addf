namespace Thornwake.Game;

/// <summary>A key that sends an action straight to the fight, without an on-screen button.</summary>
public sealed record InputControl(string Action, INPUTTYPE inputType, Key key);
