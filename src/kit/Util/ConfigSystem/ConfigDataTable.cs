using System.Reflection;

namespace Tamber.ConfigSystem;

/// <summary>Design data read from tab-separated text: a record for each line, a column for each public field of the record.</summary>
/// <remarks>
/// The first line is a header for people: columns match by position. An empty line ends the table. A line that cannot be read
/// is logged and dropped, and the rest loads. Lines may end in CR LF as well as LF.
/// </remarks>
public class ConfigDataTable<T> : IWyConfigDataTable where T : class, new()
{
    /// <summary>What spreadsheets write above the header to name the separator.</summary>
    private const string SeparatorHint = "sep=\t";

    private readonly List<T> _records = [];
    private readonly Dictionary<string, object> _rebuildIndexDic = [];
    private readonly List<FieldInfo> _fields = FindColumns();

    public ConfigDataTable() => Records = _records.AsReadOnly();

    /// <summary>Reports the cell that cost a line its record.</summary>
    private delegate void CellFault(int column, string cell);

    /// <summary>In load order.</summary>
    public IReadOnlyList<T> Records { get; }

    public bool HasData() => _records.Count > 0;

    /// <summary>Appends the text's records to those already loaded.</summary>
    public void LoadFromString(string? data)
    {
        if (string.IsNullOrEmpty(data) || _fields.Count == 0)
        {
            return;
        }

        var lines = data.Replace("\r\n", "\n").Replace(SeparatorHint + "\n", "").Split('\n');
        for (var i = 1; i < lines.Length && lines[i].Length > 0; i++)
        {
            LoadLine(lines[i], $"{typeof(T).FullName} line {i + 1}", (column, cell) =>
                Log.Error($"Conver Error {column}-{cell}-{_fields[column].Name}-{_fields[column].FieldType.Name}"));
        }

        RebuildIndex();
    }

    /// <summary>Loads the built-in table of that name, unless a <c>.csv</c> file in the data folder overrides it.</summary>
    public void LoadFromAssetPath(string path)
    {
        if (_fields.Count == 0)
        {
            return;
        }

        if (ReadOverridable(path) is not { } text)
        {
            Log.Info("not found or not readable");
            return;
        }

        LoadLines(text, path, (column, cell) => Log.Error($"{column} | {cell}"));
    }

    /// <summary>The path only names the table in messages.</summary>
    public void LoadFromAssetBundle(TextAsset? textAsset, string path)
    {
        if (textAsset is not null && _fields.Count > 0)
        {
            LoadLines(textAsset.Text, path, (_, cell) => Log.Error(cell));
        }
    }

    public void LoadFromFilePath(string path)
    {
        if (_fields.Count > 0)
        {
            LoadLines(File.ReadAllText(path), path, (_, cell) => Log.Error(cell));
        }
    }

    /// <summary>The first record loaded whose indexed field has the value, or null.</summary>
    public T? GetRecordByIndex<TIndex>(string fieldName, TIndex compareValue) where TIndex : notnull =>
        GetRecordsByIndex(fieldName, compareValue)?[0];

    /// <summary>The index's own list, to be read only. Null in place of an empty one.</summary>
    public List<T>? GetRecordsByIndex<TIndex>(string fieldName, TIndex compareValue) where TIndex : notnull =>
        GetIndexField<TIndex>(fieldName)?.GetValueOrDefault(compareValue) is { Count: > 0 } records ? records : null;

    /// <exception cref="InvalidCastException">The index was built for another key type.</exception>
    public IndexField<TIndex>? GetIndexField<TIndex>(string fieldName) where TIndex : notnull =>
        (IndexField<TIndex>?)_rebuildIndexDic.GetValueOrDefault(fieldName);

    /// <summary>Called after each load: the place to build indexes and whatever else derives from the records.</summary>
    protected virtual void RebuildIndex()
    {
    }

    /// <summary>Indexes the records by a field. Unless <paramref name="canMulti"/>, a repeated key is logged, and kept.</summary>
    protected void RebuildIndexByField<TIndex>(string fieldName, bool canMulti) where TIndex : notnull
    {
        var column = _fields.Find(field => field.Name == fieldName)
            ?? throw new InvalidOperationException($"Field [{fieldName}] not found");
        if (column.FieldType != typeof(TIndex))
        {
            throw new InvalidCastException($"Field [{fieldName}] is a {column.FieldType.Name}, not a {typeof(TIndex).Name}");
        }

        var index = new IndexField<TIndex>();
        _rebuildIndexDic[fieldName] = index;
        foreach (var record in _records)
        {
            var key = (TIndex)column.GetValue(record)!;
            if (!index.TryGetValue(key, out var records))
            {
                index[key] = records = [];
            }
            else if (!canMulti)
            {
                Log.Error($"Trung id: {typeof(T).FullName},{key}");
            }

            records.Add(record);
        }
    }

    /// <summary>Inherited fields first, the nearest base's before the others', then the record's own.</summary>
    private static List<FieldInfo> FindColumns()
    {
        var columns = new List<FieldInfo>();
        for (var type = typeof(T).BaseType; type is not null; type = type.BaseType)
        {
            columns.AddRange(DeclaredBy(type));
        }

        columns.AddRange(DeclaredBy(typeof(T)));
        return columns;

        static IEnumerable<FieldInfo> DeclaredBy(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken);
    }

    private static string? ReadOverridable(string path)
    {
        var file = $"{Application.Host.Storage.Folder}/{path}.csv";
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : Assets.Load<TextAsset>(path)?.Text;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void LoadLines(string text, string path, CellFault onFault)
    {
        using var reader = new StringReader(text);
        if (reader.ReadLine()?.Contains(SeparatorHint) == true)
        {
            reader.ReadLine();
        }

        for (var number = 1; reader.ReadLine() is { Length: > 0 } line; number++)
        {
            var place = $"{path} line {number}";
            LoadLine(line, place, (column, cell) =>
            {
                onFault(column, cell);
                Log.Error($"Load config {place} error text:{line}");
            });
        }

        RebuildIndex();
    }

    private void LoadLine(string line, string place, CellFault onFault)
    {
        var cells = line.Split('\t');
        if (cells.Length < _fields.Count)
        {
            Log.Error(line);
            Log.Error($"Load config {place} error {cells.Length},{_fields.Count}");
            return;
        }

        var record = new T();
        for (var column = 0; column < _fields.Count; column++)
        {
            var field = _fields[column];
            if (ConfigCell.ConvertData(cells[column], field.FieldType) is not { } value)
            {
                onFault(column, cells[column]);
                if (field.FieldType == typeof(float) || field.FieldType == typeof(double))
                {
                    ReportMisgrouped(place, column, field.Name, cells[column]);
                }

                return;
            }

            _fields[column].SetValue(record, value);
        }

        _records.Add(record);
    }

    /// <summary>Says why a number that looks whole to the eye was refused.</summary>
    private static void ReportMisgrouped(string place, int column, string field, string cell)
    {
        if (ConfigCell.IsMisgrouped(cell))
        {
            Log.Error($"{place} column {column} ({field}): \"{cell}\" has a comma outside groups of three digits; write decimals with a point");
        }
    }

    private void Clear()
    {
        _records.Clear();
        _rebuildIndexDic.Clear();
    }

    /// <summary>For each value of one field, the records that carry it, in load order.</summary>
    public sealed class IndexField<TIndex> : Dictionary<TIndex, List<T>> where TIndex : notnull;
}
