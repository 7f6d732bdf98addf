/*
 * Stores one value of the text format together with a tag that says which kind it is. The
 * constructors set the tag and the matching field, and each getter checks the tag and throws if
 * another kind was asked for. Setters store a value without touching the tag, so an entry keeps
 * its kind while Data and GameData update it in place.
 */
namespace Thornwake.Game;

/// <summary>One tagged value of the game's text format. Reading is strict: an int does not read as a float.</summary>
public sealed class DicEntry
{
    public enum EntryType
    {
        BOOL = 1,
        INT = 2,
        FLOAT = 3,
        STRING = 4,
        DICT = 5,
        LIST = 6,
    }

    public EntryType type;
    bool _b;
    int _i;
    float _f;
    string? _s;
    Dictionary<string, DicEntry>? _d;
    List<DicEntry>? _l;
    /// <summary>
    /// Set along with _i when an int entry is made. After that the setters of i and num each change
    /// only their own field.
    /// </summary>
    int _num;

    public DicEntry(bool value) => (type, _b) = (EntryType.BOOL, value);

    public DicEntry(int value) => (type, _i, _num) = (EntryType.INT, value, value);

    public DicEntry(float value) => (type, _f) = (EntryType.FLOAT, value);

    /// <summary>
    /// The text is not examined: "12" stays a string here, whereas the loader turns a written 12
    /// into an int.
    /// </summary>
    public DicEntry(string value) => (type, _s) = (EntryType.STRING, value);

    /// <summary>
    /// Keeps the reference it is given. The parser depends on that, since it stores the entry with
    /// an empty dictionary first and fills it through d afterwards.
    /// </summary>
    public DicEntry(Dictionary<string, DicEntry> value) => (type, _d) = (EntryType.DICT, value);

    public DicEntry(List<DicEntry> value) => (type, _l) = (EntryType.LIST, value);

    /// <summary>A shallow copy: a dictionary or list is shared with the source.</summary>
    public DicEntry(DicEntry source)
    {
        // The tag is a public field and could hold a number outside the enum, including 0, which
        // no member uses.
        if (!Enum.IsDefined(source.type))
            throw new ArgumentException("Copy constructor: unknown type");
        (type, _b, _i, _num, _f) = (source.type, source._b, source._i, source._i, source._f);
        (_s, _d, _l) = (source._s, source._d, source._l);
    }

    public bool b
    {
        get => type == EntryType.BOOL ? _b : throw WrongType("boolean");
        // Setting b on an int entry leaves it an int entry, and reading b would still throw.
        set => _b = value;
    }

    public int i
    {
        get => type == EntryType.INT ? _i : throw WrongType("int");
        set => _i = value;
    }

    public float f
    {
        get => type == EntryType.FLOAT ? _f : throw WrongType("float");
        set => _f = value;
    }

    public string s
    {
        get => type == EntryType.STRING ? _s! : throw WrongType("string");
        set => _s = value;
    }

    public Dictionary<string, DicEntry> d
    {
        get => type == EntryType.DICT ? _d! : throw WrongType("dictionary");
        set => _d = value;
    }

    public List<DicEntry> l
    {
        get => type == EntryType.LIST ? _l! : throw WrongType("list");
        set => _l = value;
    }

    public int num
    {
        get => type == EntryType.INT ? _num : throw WrongType("int");
        set => _num = value;
    }

    /// <summary>The member of a dictionary entry, so that paths read <c>Data.Shared["Weapons"]["AK47"]["Ammo"].i</c>.</summary>
    public DicEntry this[string key] => d[key];

    /// <summary>
    /// Tells containers from plain values; CanBeRead uses it to refuse a list inside a list.
    /// </summary>
    public bool IsComplexProp() => type is EntryType.DICT or EntryType.LIST;

    /// <summary>
    /// Returns the exception for the caller to throw, which lets each getter stay a single
    /// conditional expression.
    /// </summary>
    static InvalidCastException WrongType(string wanted) => new("Got uninitialized " + wanted);
}
