using Tamber.ConfigSystem;

namespace Cinderline.Devkit;

/// <summary>Walks the rows of loaded tables and reports each unmet expectation at the row's file and line.</summary>
internal sealed class TableCheck(Action<string, int, string> report)
{
    private const int FirstRowLine = 2;

    private string _file = "";
    private int _line;

    /// <summary>The table's rows. While one of them is current, <see cref="Expect"/> speaks of it.</summary>
    public IEnumerable<T> RowsOf<T>(ConfigDataTable<T> table, string? name = null) where T : class, new()
    {
        _file = Path.Combine(Assets.Pack.Directory, "tables", (name ?? table.GetType().Name) + ".tsv");
        _line = FirstRowLine;
        foreach (var row in table.Records)
        {
            yield return row;
            _line++;
        }

        // What is found missing after the walk is a fault of the table as a whole.
        _line = 1;
    }

    public void Expect(bool holds, string problem)
    {
        if (!holds)
        {
            report(_file, _line, problem);
        }
    }
}
