using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Thornwake.Game;

/// <summary>
/// Numbered records as one value of the globals: a JSON object with a member for each, in which every comma is stored
/// as a full stop because a comma would end the value.
/// </summary>
internal sealed class ProgressFormat(string prefix, Type recordType, List<string> savedFields)
{
    public const string Empty = "Dynamic";

    readonly FieldInfo[] fields = [.. savedFields.Select(name => recordType.GetField(name)!)];

    // Members are picked out one by one, so that damage to one does not take the others with it.
    readonly Regex memberPattern = new('"' + prefix + @"([0-9]{1,9})""\s*:\s*(\{[^{}]*\})");

    public string Write<T>(IEnumerable<T> records, Func<T, int> numberOf) =>
        Serialise(records.Select(record => new Member(numberOf(record), [.. fields.Select(f => f.GetValue(record)!)])));

    /// <summary>Makes a record for each member that reads, and sets its saved fields.</summary>
    public IEnumerable<T> Read<T>(string text, Func<int, T> create)
    {
        var members = Members(text);
        if (!IsWhole(text, members))
            Log.Warning($"[UserData] The {prefix} progress is damaged; {members.Count} records could be read.");

        foreach (var member in members)
        {
            var record = create(member.Number);
            foreach (var (field, value) in fields.Zip(member.Values))
                field.SetValue(record, value);
            yield return record;
        }
    }

    /// <summary>Whether all of the text reads, and it begins with the records that the model has.</summary>
    public bool IsSound(string text, string model)
    {
        var members = Members(text);
        var required = Members(model).ConvertAll(member => member.Number);
        return IsWhole(text, members)
            && members.Take(required.Count).Select(member => member.Number).SequenceEqual(required);
    }

    /// <summary>Each record from the first of the texts in which it reads.</summary>
    public string Mend(IEnumerable<string> texts) =>
        Serialise(texts.SelectMany(Members).DistinctBy(member => member.Number).OrderBy(member => member.Number));

    bool IsWhole(string text, List<Member> members) =>
        text == Empty || string.Concat(text.Where(c => !char.IsWhiteSpace(c))) == Serialise(members);

    string Serialise(IEnumerable<Member> members) =>
        $"{{{string.Join('.', members.Select(member => $"\"{prefix}{member.Number}\":{Serialise(member.Values)}"))}}}";

    string Serialise(object[] values) =>
        $"{{{string.Join('.', fields.Zip(values, (field, value) => $"\"{field.Name}\":{Json(value)}"))}}}";

    static string Json(object value) =>
        value is int number ? number.ToString(CultureInfo.InvariantCulture)
        : value is true ? "true"
        : "false";

    List<Member> Members(string text) =>
        [.. memberPattern.Matches(text).Select(TryRead).OfType<Member>().DistinctBy(member => member.Number)];

    Member? TryRead(Match match)
    {
        try
        {
            using var json = JsonDocument.Parse(match.Groups[2].Value.Replace('.', ','));
            object Value(FieldInfo field) =>
                field.FieldType == typeof(bool)
                    ? json.RootElement.GetProperty(field.Name).GetBoolean()
                    : json.RootElement.GetProperty(field.Name).GetInt32();
            return new Member(
                int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture),
                [.. fields.Select(Value)]
            );
        }
        catch (Exception fault)
            when (fault
                    is JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or FormatException
                        or ArgumentException
            )
        {
            return null;
        }
    }

    sealed record Member(int Number, object[] Values);
}
