/*
 * Keeps an animator's parameters as one array of floats, whatever type the caller uses: a bool
 * becomes 1 or 0, and an int is cast on the way back. Each access finds its slot by name through
 * the machine; an unknown name is logged, then ignored on a set and read as 0.
 */
namespace Thornwake.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Replaced by a zeroed array whenever Machine is set, so no value carries over.
    /// </summary>
    float[] values = [];

    public void SetFloat(string parameter, float value)
    {
        if (SlotOf(parameter) is >= 0 and var slot)
            values[slot] = value;
    }

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Sets a flag that stays set until a transition uses it up.</summary>
    public void SetTrigger(string parameter) => SetFloat(parameter, 1);

    public void ResetTrigger(string parameter) => SetFloat(parameter, 0);

    public float GetFloat(string parameter) => SlotOf(parameter) is >= 0 and var slot ? values[slot] : 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public bool HasParameter(string parameter) => Machine?.SlotOf(parameter) >= 0;

    int SlotOf(string parameter)
    {
        int slot = Machine?.SlotOf(parameter) ?? -1;
        if (slot < 0)
            Log.Missing("animator parameter", parameter);
        return slot;
    }
}
