/*
 * Turns parsed DicEntry values into typed ones: whole records by reflection, and colours and
 * vectors from lists. ParseDictionaryToClass matches field names to dictionary keys and has
 * ValueFor convert each entry by the type of the field. Conversion is as strict as DicEntry
 * itself, so an entry of the wrong type throws instead of being converted.
 */
using System.Reflection;

namespace Thornwake.Game;

public static partial class GenericFunctionsScript
{
    public const float COLORINTTOFLOAT = 1f / 255f;

    /// <summary>
    /// Keeps the fields of each record type, so that reflection looks them up once per type and not
    /// once per row.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> recordFields = [];

    /// <summary>Sets each public field of the record that the dictionary names, and leaves the others.</summary>
    public static T ParseDictionaryToClass<T>(Dictionary<string, DicEntry> aDictionary, T aClass)
        where T : class
    {
        // The runtime type and not T, so a record passed as its base class still has the fields of
        // its own class filled.
        var type = aClass.GetType();
        if (!recordFields.TryGetValue(type, out var fields))
            recordFields[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);

        foreach (var field in fields)
        {
            // Names must match in case too. A null from ValueFor means an unsupported field type,
            // and the field keeps its value.
            if (aDictionary.TryGetValue(field.Name, out var entry) && ValueFor(field.FieldType, entry) is { } value)
                field.SetValue(aClass, value);
        }
        return aClass;
    }

    /// <summary>Red, green, blue and perhaps alpha: floats up to 1, or integers up to 255.</summary>
    public static Colour ColorFromList(List<DicEntry> aList)
    {
        // The first element decides for all: [1.0,0.5,0.0] is read as floats and [255,128,0] as
        // integers, where 128 gives about 0.502. A mixed list such as [1.0,0,0] throws.
        bool floats = aList[0].type == DicEntry.EntryType.FLOAT;
        float Channel(int index) => floats ? aList[index].f : aList[index].i * COLORINTTOFLOAT;
        return new Colour(Channel(0), Channel(1), Channel(2), aList.Count > 3 ? Channel(3) : 1f);
    }

    public static Vector3 VectorFromList(List<DicEntry> aList) => Vector3FromList(aList);

    /// <summary>
    /// Needs at least three elements, all floats: [0.0,1.0,0.0] works and [0,1,0] throws. Further
    /// elements are ignored.
    /// </summary>
    public static Vector3 Vector3FromList(List<DicEntry> aList) => new(aList[0].f, aList[1].f, aList[2].f);

    public static Vector2 Vector2FromList(List<DicEntry> aList) => new(aList[0].f, aList[1].f);

    /// <summary>
    /// An enum entry must spell the member's name in the same case, or Enum.Parse throws.
    /// </summary>
    static object? ValueFor(Type type, DicEntry entry) =>
        type switch
        {
            _ when type == typeof(bool) => entry.b,
            _ when type == typeof(string) => entry.s,
            _ when type == typeof(int) => entry.i,
            _ when type == typeof(float) => entry.f,
            _ when type == typeof(List<string>) => entry.l.ConvertAll(element => element.s),
            _ when type == typeof(Vector3) => Vector3FromList(entry.l),
            _ when type == typeof(Vector2) => Vector2FromList(entry.l),
            { IsEnum: true } => Enum.Parse(type, entry.s),
            _ => null,
        };
}
