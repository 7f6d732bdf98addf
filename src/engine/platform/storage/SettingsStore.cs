/*
 * Holds the settings in memory and saves them to a main file, then a spare. Set and Delete only
 * mark a change; SaveWhenDue counts down the rest since the last attempt and then calls Save,
 * which can also be called directly. The spare is read only when the main file gives nothing.
 */
using System.Text.Json;

namespace Thornwake.Engine;

/// <summary>The stored settings, kept in two files so that one of them can be lost.</summary>
internal sealed class SettingsStore
{
    public const string FileName = "Settings.json";
    public const string SpareName = "Settings.spare.json";

    // A value that changes every frame must not cost a trip to the disk every frame.
    const float RestAfterSave = 0.5f;
    const float RestAfterFailure = 5;

    readonly AtomicFiles files;
    readonly Dictionary<string, object> values;
    bool changed;
    bool failing;
    float rest;

    public SettingsStore(AtomicFiles files)
    {
        this.files = files;
        var stored = Load(FileName);
        if (stored is null)
        {
            stored = Load(SpareName);
            // Values that came from the spare count as a change, so the next save writes the main
            // file again.
            changed = stored is not null;
        }
        values = stored ?? [];
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        // An equal value of the same type causes no save. A value of another type replaces the old
        // one, even if the numbers match.
        if (Find(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void SaveWhenDue(float realDelta)
    {
        rest -= realDelta;
        if (changed && rest <= 0)
            Save();
    }

    public bool Save()
    {
        if (!changed)
            return true;
        try
        {
            string text = SettingsText.Write(values);
            files.WriteText(FileName, text);
            files.WriteText(SpareName, text);
            // Reached only when both files are written. If the spare fails, the change stays
            // marked and both are written again.
            changed = failing = false;
        }
        catch (IOException error)
        {
            // Only the first of a row of failures is logged; a success ends the row.
            if (!failing)
                Log.Error($"The settings could not be saved: {error.Message}");
            failing = true;
        }
        // At 0.02 s a frame, a value that keeps changing is saved about every 25 frames, and a
        // failed save is tried again after about 250.
        rest = failing ? RestAfterFailure : RestAfterSave;
        return !failing;
    }

    Dictionary<string, object>? Load(string name)
    {
        if (!files.Exists(name))
            return null;
        try
        {
            return SettingsText.Read(files.ReadText(name));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{name} is damaged ({error.Message}) and {SetAside(name)}.");
            return null;
        }
    }

    string SetAside(string name)
    {
        try
        {
            return $"was kept as {files.SetAside(name)}";
        }
        catch (IOException error)
        {
            return $"could not be kept aside ({error.Message})";
        }
    }
}
