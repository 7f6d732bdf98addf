using System.Text;

namespace Thornwake.Game;

/// <summary>
/// Joins the table files into the one shared data text. They are in the game's text format, with two liberties: any
/// number of files may add rows to a table, and a line that ends in a comma goes on in the next.
/// </summary>
public static class TableFiles
{
    public readonly record struct Row(string Place, string Table, string Text)
    {
        public string Name => Text.Split(' ', '\t')[0];
    }

    public static string Join(IEnumerable<(string Path, string Text)> files)
    {
        var joined = new StringBuilder();
        foreach (var table in files.SelectMany(file => Rows(file.Path, file.Text)).GroupBy(row => row.Table))
        {
            var places = new Dictionary<string, string>();
            joined.Append(table.Key).Append(TextLoader.SetBegin).Append('\n');
            foreach (var row in table)
            {
                if (!places.TryAdd(row.Name, row.Place))
                    throw new FormatException(
                        $"{row.Place}: {table.Key} has {row.Name} already, at {places[row.Name]}"
                    );
                joined.Append(row.Text).Append('\n');
            }
            joined.Append(table.Key).Append(TextLoader.SetEnd).Append('\n');
        }
        return joined.ToString();
    }

    public static IEnumerable<Row> Rows(string path, string text)
    {
        string? table = null;
        string row = "";
        int number = 0;
        foreach (string source in text.Split('\n'))
        {
            number++;
            row += source.Split(TextLoader.Comment)[0].Trim();
            if (row == "" || row.EndsWith(','))
                continue;

            if (row.EndsWith(TextLoader.SetBegin, StringComparison.Ordinal))
                table = row[..^TextLoader.SetBegin.Length];
            else if (table is null)
                throw new FormatException($"{path}:{number}: a row stands outside every table");
            else if (row == table + TextLoader.SetEnd)
                table = null;
            else
                yield return new Row($"{path}:{number}", table, row);
            row = "";
        }
        if (table is not null)
            throw new FormatException($"{path}: {table} is not closed");
    }
}
