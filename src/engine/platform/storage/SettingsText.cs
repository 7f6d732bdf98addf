/*
 * Turns the settings into JSON and back. Each type has its own section, because a bare number in
 * JSON does not say whether it was an int or a float. Text that does not fit ends in a
 * JsonException, which SettingsStore treats as damage.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thornwake.Engine;

/// <summary>The settings file: one JSON object for each kind of value.</summary>
internal static partial class SettingsText
{
    sealed record Sections(
        Dictionary<string, int> Integers,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );

    [JsonSerializable(typeof(Sections))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    sealed partial class Format : JsonSerializerContext;

    public static string Write(Dictionary<string, object> values)
    {
        return JsonSerializer.Serialize(new Sections(All<int>(), All<float>(), All<string>()), Format.Default.Sections);

        // With level = 3 and volume = 1f, level goes to Integers and volume to Floats. Sorting by
        // key makes equal settings give equal text.
        Dictionary<string, T> All<T>() =>
            values
                .Where(pair => pair.Value is T)
                .OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .ToDictionary(pair => pair.Key, pair => (T)pair.Value);
    }

    public static Dictionary<string, object> Read(string text)
    {
        // The JSON text "null" is valid and gives a null object, so it is refused here.
        var sections = JsonSerializer.Deserialize(text, Format.Default.Sections)
            ?? throw new JsonException("It is empty.");
        Dictionary<string, object> values = [];
        Add(sections.Integers);
        Add(sections.Floats);
        Add(sections.Texts);
        return values;

        void Add<T>(Dictionary<string, T> section)
        {
            // A key found in two sections keeps the later one's value, Texts last. Nulls are
            // checked here because the serializer's nullable rules do not reach the values inside
            // a dictionary.
            foreach (var (key, value) in section)
                values[key] = (object?)value ?? throw new JsonException($"\"{key}\" has no value.");
        }
    }
}
