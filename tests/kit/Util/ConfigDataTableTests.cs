/*
 * Loads small tables from text and from files, and checks cell conversion, error reports, indexes
 * and item rules. Lines are split at tabs and cells go to fields by position, then RebuildIndex
 * fills the lookups. A bad line is reported to the host's errors and dropped while the rest still
 * loads, so tests compare both the records and the exact messages.
 */
using Tamber.ConfigSystem;

namespace Cinderline.Kit.Tests;

public sealed class ConfigDataTableTests : IDisposable
{
    /// <summary>
    /// The header line is skipped, not matched against field names; other tests load with the
    /// single word "header" in its place.
    /// </summary>
    private const string Header = "Id\tKind\tName\n";

    private static readonly string RecordName = typeof(Car).FullName!;

    private readonly HeadlessHost _host = new();
    private readonly Cars _cars = new();

    /// <summary>
    /// Unset comes first but isn't zero, so an empty cell that gives Wagon shows that the zero
    /// value is used and not the first member.
    /// </summary>
    public enum Kind
    {
        Unset = -1,
        Wagon = 0,
        Cannon = 1,
    }

    /// <summary>
    /// A null result means that the cell is refused. Enum names ignore case and outer blanks, but
    /// numbers are refused. Commas in fractions are allowed only between groups of three digits:
    /// -12,345,678.25e1 is -12345678.25 times 10, or -123456782.5. Dates and strings aren't
    /// trimmed, so a trailing carriage return spoils a date and stays in a string.
    /// </summary>
    public static TheoryData<Type, string, object?> Cells => new()
    {
        { typeof(Kind), "", Kind.Wagon },
        { typeof(Kind), " cANNON\r", Kind.Cannon },
        { typeof(Kind), " ", null },
        { typeof(Kind), "1", null },
        { typeof(bool), " TRUE\r", true },
        { typeof(bool), "0", false },
        { typeof(bool), "1\r", null },
        { typeof(bool), "", null },
        { typeof(int), " -12\r", -12 },
        { typeof(int), "1,000", null },
        { typeof(int), "3000000000", null },
        { typeof(long), "3000000000", 3000000000L },
        { typeof(float), "1,000.5", 1000.5f },
        { typeof(double), " -12,345,678.25e1 ", -123456782.5 },
        { typeof(float), "0,1", null },
        { typeof(double), "1,23", null },
        { typeof(double), "1234,567", null },
        { typeof(float), "1,000,00", null },
        { typeof(double), "1.000,5", null },
        { typeof(float), ",5", null },
        { typeof(double), "2e-1", 0.2 },
        { typeof(float), "", null },
        { typeof(DateTime), "2024-02-29 23:05:09,120", new DateTime(2024, 2, 29, 23, 5, 9, 120) },
        { typeof(DateTime), "2024-02-29 23:05:09,120\r", null },
        { typeof(string), " a\r", " a\r" },
        { typeof(byte), "1", null },
    };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Cells))]
    public void ACellConvertsToItsColumnsTypeOrNotAtAll(Type type, string cell, object? expected) =>
        Assert.Equal(expected, ConfigCell.ConvertData(cell, type));

    [Fact]
    public void BadLinesAreReportedAndDroppedAndAnEmptyLineEndsTheTable()
    {
        _cars.LoadFromString($"sep=\t\n{Header}1\tWagon\ta\textra\n2\tWagon\n3\tBoat\tc\n4\tCannon\t\n\n5\tWagon\te\n");

        Assert.Equal([1, 4], _cars.Records.Select(car => car.Id));
        Assert.Equal(["2\tWagon", $"Load config {RecordName} line 3 error 2,3", "Conver Error 1-Boat-Kind-Kind"], _host.Errors);
    }

    [Fact]
    public void IndexesKeepLoadOrderAndReportRepeatedUniqueKeys()
    {
        Assert.Null(_cars.GetRecordByIndex("Id", 1));
        _cars.LoadFromString($"{Header}1\tWagon\ta\n2\tCannon\tb");
        // A second load adds to the records. The repeated Id is reported and the first record
        // keeps the key, but the new one still joins the Kind index.
        _cars.LoadFromString($"{Header}1\tWagon\tc");

        Assert.Equal([$"Trung id: {RecordName},1"], _host.Errors);
        Assert.Equal("a", _cars.GetRecordByIndex("Id", 1)!.Name);
        Assert.Equal(["a", "c"], _cars.GetRecordsByIndex("Kind", Kind.Wagon)!.Select(car => car.Name));
        Assert.Null(_cars.GetRecordsByIndex("Id", 9));
        Assert.Null(_cars.GetRecordByIndex("Name", "a"));
        // The key must have the index's own type; an int isn't accepted for a Kind even where the
        // values match.
        Assert.Throws<InvalidCastException>(() => _cars.GetRecordByIndex("Kind", 0));
    }

    [Fact]
    public void AnIndexOfAMissingFieldFailsTheLoadUnlessThereIsNoText()
    {
        // Field names are case-sensitive, so "id" doesn't find Id. Empty text returns before the
        // indexes are built, while a header alone is enough to build them.
        var table = new Cars(uniqueField: "id");
        table.LoadFromString("");

        Assert.Equal("Field [id] not found", Assert.Throws<InvalidOperationException>(() => table.LoadFromString(Header)).Message);
    }

    [Fact]
    public void InheritedColumnsComeFirstFromTheNearestBase()
    {
        var table = new ConfigDataTable<ArmedCar>();
        // The order is Armour from the nearest base, then Id, Kind and Name from the base above
        // it, and the class's own Guns last.
        table.LoadFromString("header\n7\t1\tCannon\ta\t9");

        Assert.Equal((7, 1, 9), table.Records.Select(car => (car.Armour, car.Id, car.Guns)).Single());
    }

    [Fact]
    public void AFileInTheDataFolderIsReadLineByLine()
    {
        _cars.LoadFromAssetPath("cars");
        Assert.Equal("not found or not readable", _host.Log.Single().Message);

        File.WriteAllText($"{_host.Storage.Folder}/cars.csv", "sep=\t\r\nheader\r\n1\tWagon\ta\r\nx\tWagon\tb\r\n3\r\n");
        _cars.LoadFromAssetPath("cars");
        Directory.Delete(_host.Storage.Folder, recursive: true);

        Assert.Equal("a", _cars.GetRecordByIndex("Id", 1)!.Name);
        Assert.Equal(["0 | x", "Load config cars line 2 error text:x\tWagon\tb", "3", "Load config cars line 3 error 1,3"], _host.Errors);
    }

    [Fact]
    public void ADecimalCommaIsRefusedWithTheTableRowAndColumn()
    {
        var rates = new ConfigDataTable<Rate>();
        // The point in 1,500.5 makes it a valid number with one group, while 0,1 has no group of
        // three digits and is refused. Columns count from 0, so Value is column 1.
        rates.LoadFromString("Id\tValue\nluck\t0,1\nhaste\t1,500.5\n");
        File.WriteAllText($"{_host.Storage.Folder}/rates.csv", "Id\tValue\nrange\t2,5\n");
        rates.LoadFromAssetPath("rates");
        Directory.Delete(_host.Storage.Folder, recursive: true);

        Assert.Equal([("haste", 1500.5f)], rates.Records.Select(rate => (rate.Id, rate.Value)));
        const string Advice = "has a comma outside groups of three digits; write decimals with a point";
        Assert.Equal(
            [
                "Conver Error 1-0,1-Value-Single",
                $"{typeof(Rate).FullName} line 2 column 1 (Value): \"0,1\" {Advice}",
                "1 | 2,5",
                "Load config rates line 1 error text:range\t2,5",
                $"rates line 1 column 1 (Value): \"2,5\" {Advice}",
            ],
            _host.Errors);
    }

    [Fact]
    public void ATableSavedWithCrLfReadsAsWithLf()
    {
        var kinds = new Kinds();
        kinds.LoadFromString(
            "sep=\t\r\nItemType\tSubCategory\tCategory\tEqual\tRangeMin\tRangeMax\tContain\r\n" +
            "Wagon\tcar\tbody\t\t0\t0\twagon_\r\nCannon\tgun\tarms\t\t10\t19\tcannon\r\n");

        Assert.Empty(_host.Errors);
        Assert.Equal([Kind.Wagon, Kind.Cannon], kinds.Records.Select(record => record.ItemType));
        Assert.Equal((Kind.Wagon, Kind.Cannon), (kinds.GetItemType("wagon_3"), kinds.GetItemType("big_cannon")));
        // Contain is the last column, so it would carry the carriage return of each line. Cell
        // conversion keeps it in strings, so the loader has to strip it, or no id would match.
        Assert.Equal(["wagon_", "cannon"], kinds.Records.Select(record => record.Contain));
    }

    [Fact]
    public void AnItemIdTakesTheKindOfTheFirstRuleItMatches()
    {
        var parts = new Parts();
        parts.LoadFromString(
            "ItemType\tSubCategory\tCategory\tEqual\tRangeMin\tRangeMax\tContain\n" +
            "Hull\tframe\tbody\thull\t0\t0\t\n" +
            "Gun\tbarrel\tarms\t\t10\t19\t\n" +
            "Bolt\tsmall\tarms\t\t-5\t5\tbolt\n" +
            "Shell\tbarrel\tarms\t\t15\t30\tshell\n");

        // Rules are tried in table order: 15 fits both Gun (10 to 19) and Shell (15 to 30) and
        // becomes Gun, while 20 fits only Shell. Likewise shell_bolt contains both words and takes
        // Bolt, the earlier rule. Equal needs the whole id, so hull2 matches nothing. The id 0
        // gives None even though -5 to 5 spans it.
        Assert.Equal(
            [Part.Hull, Part.Gun, Part.Gun, Part.Gun, Part.Shell, Part.Bolt, Part.Bolt, Part.Bolt, Part.Shell, Part.None, Part.None, Part.None],
            new[] { "hull", "10", "19", "15", "20", "-5", "5", "shell_bolt", "big_shell", "0", "hull2", "" }.Select(parts.GetItemType));
        Assert.Equal(("barrel", "arms"), (parts.GetSubCategory("12"), parts.GetCategory("12")));
        Assert.Equal((null, null), (parts.GetSubCategory("zzz"), parts.GetCategory("zzz")));
        Assert.Equal("small", parts.GetRecordByItemType(Part.Bolt)!.SubCategory);
        Assert.Null(parts.GetRecordByItemType(Part.None));
        Assert.Equal([Part.Gun, Part.Shell], parts.GetLstRecordInSubCategory("barrel")!.Select(record => record.ItemType));
        // Two rules under arms share barrel, which is listed once, in order of first appearance.
        Assert.Equal(["barrel", "small"], parts.GetSubCategoryInCategory("arms"));
        Assert.Empty(parts.GetSubCategoryInCategory("cargo"));
        // An unknown category gives null here, but an empty list from GetSubCategoryInCategory.
        Assert.Null(parts.GetLstRecordInCategory("cargo"));
    }

    private enum Part
    {
        None,
        Hull,
        Gun,
        Bolt,
        Shell,
    }

    private sealed class PartRule : ItemTypeRecord<Part>;

    private sealed class Parts : ItemTypeTable<PartRule, Part>;

    private sealed class Rate
    {
        public string Id = "";
        public float Value;
    }

    private sealed class KindRule : ItemTypeRecord<Kind>;

    private sealed class Kinds : ItemTypeTable<KindRule, Kind>;

    /// <summary>
    /// The order of the fields is the order of the columns, so moving one changes how every table
    /// text here is read.
    /// </summary>
    private class Car
    {
        public int Id;
        public Kind Kind;
        public string Name = "";
    }

    private class ArmouredCar : Car
    {
        public int Armour;
    }

    private sealed class ArmedCar : ArmouredCar
    {
        public int Guns;
    }

    private sealed class Cars(string uniqueField = "Id") : ConfigDataTable<Car>
    {
        protected override void RebuildIndex()
        {
            // The type argument has to match the field, because lookups cast their key to it.
            // canMulti false reports a repeated key; true collects the records under it.
            RebuildIndexByField<int>(uniqueField, canMulti: false);
            RebuildIndexByField<Kind>("Kind", canMulti: true);
        }
    }
}
