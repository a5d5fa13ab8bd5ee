using Tamber.ConfigSystem;

namespace Cinderline.Kit.Tests;

public sealed class ConfigDataTableTests : IDisposable
{
    private const string Header = "Id\tKind\tName\n";

    private static readonly string RecordName = typeof(Car).FullName!;

    private readonly HeadlessHost _host = new();
    private readonly Cars _cars = new();

    public enum Kind
    {
        Unset = -1,
        Wagon = 0,
        Cannon = 1,
    }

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
        _cars.LoadFromString($"{Header}1\tWagon\tc");

        Assert.Equal([$"Trung id: {RecordName},1"], _host.Errors);
        Assert.Equal("a", _cars.GetRecordByIndex("Id", 1)!.Name);
        Assert.Equal(["a", "c"], _cars.GetRecordsByIndex("Kind", Kind.Wagon)!.Select(car => car.Name));
        Assert.Null(_cars.GetRecordsByIndex("Id", 9));
        Assert.Null(_cars.GetRecordByIndex("Name", "a"));
        Assert.Throws<InvalidCastException>(() => _cars.GetRecordByIndex("Kind", 0));
    }

    [Fact]
    public void AnIndexOfAMissingFieldFailsTheLoadUnlessThereIsNoText()
    {
        var table = new Cars(uniqueField: "id");
        table.LoadFromString("");

        Assert.Equal("Field [id] not found", Assert.Throws<InvalidOperationException>(() => table.LoadFromString(Header)).Message);
    }

    [Fact]
    public void InheritedColumnsComeFirstFromTheNearestBase()
    {
        var table = new ConfigDataTable<ArmedCar>();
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
            RebuildIndexByField<int>(uniqueField, canMulti: false);
            RebuildIndexByField<Kind>("Kind", canMulti: true);
        }
    }
}
