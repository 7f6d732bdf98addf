using System.Text;
using System.Text.Json;

namespace Thornwake.Game;

/// <summary>
/// The analytics service of the game: custom events, one JSON object to a line, in the private folder. The file
/// keeps its newest lines within a bound, so that years of play never fill a phone.
/// </summary>
public static class AnalyticsEvents
{
    public const string FileName = "Analytics.jsonl";
    public const int MaxBytes = 64 << 10;

    static List<string>? lines;

    public static void CustomEvent(string name, IReadOnlyDictionary<string, int> parameters)
    {
        var line = new Dictionary<string, object>
        {
            ["event"] = name,
            ["time"] = Platform.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
            ["parameters"] = parameters,
        };
        var kept = lines ??= Read();
        kept.Add(JsonSerializer.Serialize(line));
        int bytes = kept.Sum(entry => Encoding.UTF8.GetByteCount(entry) + 1);
        while (bytes > MaxBytes && kept.Count > 1)
        {
            bytes -= Encoding.UTF8.GetByteCount(kept[0]) + 1;
            kept.RemoveAt(0);
        }
        try
        {
            PrivateFiles.WriteText(FileName, string.Concat(kept.Select(entry => entry + "\n")));
        }
        catch (IOException error)
        {
            Log.Warning($"[Analytics] Could not write {FileName}: {error.Message}");
        }
    }

    /// <summary>The events in the file, oldest first, as name and parameters.</summary>
    public static List<(string Name, Dictionary<string, int> Parameters)> Logged() =>
        [
            .. Read()
                .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
                .Select(entry =>
                    (
                        entry.GetProperty("event").GetString()!,
                        entry.GetProperty("parameters").Deserialize<Dictionary<string, int>>()!
                    )
                ),
        ];

    static List<string> Read()
    {
        try
        {
            return PrivateFiles.Exists(FileName)
                ? [.. PrivateFiles.ReadText(FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries)]
                : [];
        }
        catch (IOException)
        {
            return [];
        }
    }
}
