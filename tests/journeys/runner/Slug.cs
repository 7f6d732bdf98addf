/*
 * Turns names into lower-case words joined by hyphens, splitting at other characters and at
 * capitals inside a word.
 */
using System.Text.RegularExpressions;

namespace Thornwake.Journeys;

static partial class Slug
{
    /// <summary>"EngineYard" and "Engine yard!" both give "engine-yard".</summary>
    public static string Of(string text) => WordBreak().Replace(text, "-").Trim('-').ToLowerInvariant();

    /// <summary>
    /// The second alternative matches between two letters and removes nothing. A run of capitals
    /// stays whole: "ABTest" gives "abtest".
    /// </summary>
    [GeneratedRegex("[^A-Za-z0-9]+|(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
