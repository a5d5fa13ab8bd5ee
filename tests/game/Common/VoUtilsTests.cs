/*
 * Pins down the VoUtils helpers that parse rewards and equipment ids, pay out runs and pick at
 * random. The expected values are worked out from the rows of SmallTables, which the constructor
 * loads for each case once the host field exists. Describe turns item lists into text that a
 * theory can compare, and keeps null apart from an empty list.
 */
namespace Vo.Tests;

public sealed class VoUtilsTests : IDisposable
{
    private readonly HeadlessHost _host = new("game");

    public VoUtilsTests() => SmallTables.Load();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Entries are judged one by one: a field after the quantity is ignored, 7_7 is a range of one
    /// number, and an entry with a missing or unreadable number or an unknown id is dropped while
    /// the rest stay.
    /// </summary>
    [Theory]
    [InlineData(";;Gold:5;", "Gold 5")]
    [InlineData("Gold:5:7;Mat:2.5", "Gold 5, Mat 2.5")]
    [InlineData("Gold:7_7", "Gold 7")]
    [InlineData("Gold;Gold:abc;Gold:1_x;Gold:NaN;Unknown:3", "")]
    public void ARewardTextKeepsWhatItCanRead(string text, string expected) =>
        Assert.Equal(expected, Describe(VoUtils.ParseStringToListItemInfo(text)));

    [Fact]
    public void ARangeGivesEveryWholeNumberInIt()
    {
        var draws = Enumerable.Range(0, 200).Select(_ => VoUtils.ParseStringToItemInfo("Gold:1_3")!.Quantity);
        Assert.Equal([1d, 2d, 3d], draws.Distinct().Order());
    }

    /// <summary>
    /// Stage 1 pays Gold 10, then Gold 5 with Mat 2, then Mat 3, so three rooms and 40 collected
    /// give Gold 55 and Mat 5. Nine rooms pay as three. A known room without a reward gives an
    /// empty list, while no rooms or an unknown stage gives null, even with gold collected.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 40, "Gold 55, Mat 5")]
    [InlineData(1, 9, 0, "Gold 15, Mat 5")]
    [InlineData(1, 1, 0, "Gold 10")]
    [InlineData(2, 1, 0, "")]
    [InlineData(1, 0, 40, null)]
    [InlineData(3, 1, 40, null)]
    public void ARunPaysItsGoldAndTheRoomsPassed(int stage, int roomsPassed, int collected, string? expected) =>
        Assert.Equal(expected, Describe(VoUtils.GetBattleReward(stage, roomsPassed, collected)));

    /// <summary>
    /// The id itself holds an underscore, and rarity, level and uid follow it. A missing level
    /// becomes 1 and an unreadable one 0, but without a readable rarity there is no piece.
    /// </summary>
    [Theory]
    [InlineData("a_b_2_5_uid", "a_b_2_5_uid")]
    [InlineData("a_b_3", "a_b_3_1_")]
    [InlineData("a_b_3_x", "a_b_3_0_")]
    [InlineData("a_b_x", null)]
    [InlineData("a_b", null)]
    public void AFullIdIsReadAndWrittenBack(string text, string? expected) =>
        Assert.Equal(expected, VoUtils.GetEquipInfoFromFullId(text) is { } piece ? VoUtils.GetFullEquipId(piece) : null);

    /// <summary>
    /// A_01 is the only armor in the small tables, and the Epic row puts its whole weight on the
    /// third rarity, hence 2, at level 1.
    /// </summary>
    [Theory]
    [InlineData("Ran_Armor_Epic", "A_01_2_1_")]
    [InlineData("Ran_Shoes_Epic", null)]
    [InlineData("Ran_Hat_Epic", null)]
    [InlineData("Ran_Armor_Unknown", null)]
    [InlineData("Ran_Armor", null)]
    public void RandomEquipmentNeedsAKindWithModelsAndARate(string id, string? expected) =>
        Assert.Equal(expected, VoUtils.OpenEquipRan(id) is { } piece ? VoUtils.GetFullEquipId(piece) : null);

    /// <summary>
    /// The rarity and level factors are added before multiplying: 10 × (1 + 0.5 + 0.25) = 17.5,
    /// which rounds to 18, while 10 × 1.25 = 12.5 rounds to 12. An unknown level or id gives 0.
    /// </summary>
    [Theory]
    [InlineData("W_Gun", EquipmentRarity.Common, 2, 12)]
    [InlineData("W_Gun", EquipmentRarity.Rare, 2, 18)]
    [InlineData("W_Gun", EquipmentRarity.Rare, 99, 0)]
    [InlineData("X_01", EquipmentRarity.Rare, 1, 0)]
    public void AttackGrowsWithRarityAndLevelAndHalvesRoundToEven(string id, EquipmentRarity rarity, int level, double expected) =>
        Assert.Equal(expected, VoUtils.GetAtkOfEquipment(id, rarity, level));

    [Fact]
    public void PickersAnswerForInputTooSmall()
    {
        Assert.Null(VoUtils.GetListRandomDistinctValueInList([1, 2], 3));
        Assert.Equal([1, 2, 3], VoUtils.GetListRandomDistinctValueInList([1, 2, 3], 3)!.Order());
        Assert.Null(VoUtils.GetListRandomInList<int>([], 1));
        // This picker may repeat an entry, so one element is enough for two picks, unlike the
        // distinct picker above.
        Assert.Equal([7, 7], VoUtils.GetListRandomInList([7], 2));
        // One rarity against two rates does not match up, and the answer falls back to Common.
        Assert.Equal(EquipmentRarity.Common, VoUtils.GetRandomEquipRarity([EquipmentRarity.Epic], [1f, 1f]));
        Assert.Equal(EquipmentRarity.Common, VoUtils.GetRandomEquipRarity(new ConfigEquipmentRarityRateRecord()));
        Assert.Equal("List cannot be null or empty.", Assert.Throws<ArgumentException>(() => VoUtils.RandomInList<int>([])).Message);
        Assert.Equal(
            "Dictionary cannot be null or empty.", Assert.Throws<ArgumentException>(() => VoUtils.RandomInDict<int>(null)).Message);
        Assert.Throws<ArgumentException>(() => VoUtils.RandomInDict(new Dictionary<int, float>()));
        Assert.Equal(EquipmentRarity.Common, VoUtils.GetRandomEquipRarity([], []));
    }

    [Fact]
    public void DistinctPicksAndAnyKindOfRandomEquipmentReachEveryEntry()
    {
        var firsts = Enumerable.Range(0, 100).Select(_ => VoUtils.GetListRandomDistinctValueInList([1, 2, 3], 1)![0]);
        var kinds = Enumerable.Range(0, 100).Select(_ => VoUtils.OpenEquipRan("Ran_None_Epic")!.Id);

        Assert.Equal([1, 2, 3], firsts.Distinct().Order());
        Assert.True(kinds.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData("W_Gun", WeaponId.Gun)]
    [InlineData("W_gun", WeaponId.Gun)]
    [InlineData("W_Gun_2", WeaponId.None)]
    [InlineData("W_Cannon", WeaponId.None)]
    public void AWeaponIdNamesItsGunIgnoringCase(string equipId, WeaponId expected) =>
        Assert.Equal(expected, VoUtils.GetGunIdFromEquipId(equipId));

    /// <summary>
    /// Formatted with the invariant culture, so that 2.5 keeps its point on any machine.
    /// </summary>
    private static string? Describe(List<VoItemInfo>? items) =>
        items is null ? null : string.Join(", ", items.Select(item => FormattableString.Invariant($"{item.Id} {item.Quantity}")));
}
