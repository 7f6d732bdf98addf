/*
 * Reduces each kind of test to one closed range of floats, so that a single pair of comparisons in
 * Holds serves them all. Transition declares Parameter to get a slot, passes that slot's value to
 * Holds, and sets it to 0 for consuming conditions once the whole list has held.
 */
namespace Thornwake.Engine;

/// <summary>A condition of a transition. Naming a parameter here is what declares it.</summary>
public readonly struct When
{
    readonly float lowest;
    readonly float highest;

    When(string parameter, float lowest, float highest, bool consumes = false) =>
        (Parameter, this.lowest, this.highest, Consumes) = (parameter, lowest, highest, consumes);

    internal string Parameter { get; }
    internal bool Consumes { get; }

    public static When On(string flag) => new(flag, 1, 1);

    public static When Off(string flag) => new(flag, 0, 0);

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Fired(string trigger) => new(trigger, 1, 1, consumes: true);

    public static When Equal(string number, int value) => new(number, value, value);

    /// <summary>
    /// BitIncrement makes the closed range exclude the limit: above 0 starts at the smallest
    /// positive float.
    /// </summary>
    public static When Above(string number, float value) => new(number, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string number, float value) => new(number, float.MinValue, MathF.BitDecrement(value));

    public static When Within(string number, float ofZero) => new(number, -ofZero, ofZero);

    internal bool Holds(float value) => value >= lowest && value <= highest;
}
