namespace Thornwake.Game;

/// <summary>One fight level.</summary>
public sealed class Waves_Info
{
    const string Table = "FightLevels";

    public EnemyWave[] Waves = [];

    /// <summary>How many enemies a wave opens with.</summary>
    public int NumOf_MaxAttackers;

    /// <summary>Which of the enemy templates may come; all of them when empty.</summary>
    public int[] Kinds = [];

    /// <summary>The rows "Level0", "Level1" and so on.</summary>
    public static Waves_Info[] ReadAll() =>
        [
            .. Enumerable
                .Range(0, Data.Shared[Table].d.Count)
                .Select(number => Read(Data.Shared[Table][$"Level{number}"])),
        ];

    static Waves_Info Read(DicEntry row) =>
        new()
        {
            NumOf_MaxAttackers = row["attackers"].i,
            Waves = [.. row["waves"].l.Select(size => new EnemyWave { NumOfEnemies_In_Wave = size.i })],
            Kinds = row.d.TryGetValue("kinds", out var kinds) ? [.. kinds.l.Select(kind => kind.i)] : [],
        };

    public Template[] KindsOf(Template[] all) => Kinds.Length == 0 ? all : [.. Kinds.Select(kind => all[kind])];
}
