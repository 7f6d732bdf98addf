namespace Thornwake.Journeys;

/// <summary>What an act, such as a click or a held key, yields to let one frame run.</summary>
public enum Tick
{
    /// <summary>The act has more to do, and its step cannot end yet.</summary>
    Busy,

    /// <summary>The act goes on only until its step's condition is met.</summary>
    Holding,
}
