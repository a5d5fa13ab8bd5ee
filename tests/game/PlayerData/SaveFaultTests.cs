/*
 * Checks that a storage fault in one section does not cost the player their save. The disk is made
 * to fail, the game restarts and plays on, and after Heal another Restart shows what was really
 * kept.
 */
namespace Vo.Tests;

public sealed class SaveFaultTests : SavedPlayer
{
    private static readonly string Inventory = DocumentStore.PathOf(nameof(ModelKey.EquipInven));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASectionThatCannotBeReadLosesNothingThroughTheSavesOfASession(bool isDamaged)
    {
        string?[] owned = [.. Player.EquipInven.Items.Select(piece => piece.Uid), Own("A_01"), Own("W_02", EquipmentRarity.Rare)];
        if (isDamaged)
        {
            Disk.Write(Inventory, """{"Items": [{"Id": "A_""");
            Disk.Stick(Inventory);
        }
        else
        {
            Disk.FailReads(Inventory);
        }

        // The slot repair saves the inventory at start-up, and the player then gains two pieces and some gold.
        var gold = Player.Gold.Value;
        Restart();
        Own("A_01");
        Own("A_01");
        Player.Gold.Add(30, "");
        Assert.Contains($"Load Data Error {nameof(ModelKey.EquipInven)}", Host.Errors);

        Disk.Heal();
        Restart();

        // The pieces gained while the inventory could not be read are gone, but the old ones
        // remain; the gold, saved in its own section, is kept.
        Assert.Equal(owned, Player.EquipInven.Items.Select(piece => piece.Uid));
        Assert.Equal(gold + 30, Player.Gold.Value);
    }

    [Fact]
    public void AReadThatFailsForAMomentLoadsTheNewestSave()
    {
        var piece = Own("A_01");
        // One failed read is tried again, so no error is logged.
        Disk.FailReads(Inventory, times: 1);

        Restart();

        Assert.NotNull(Player.EquipInven.GetItem(piece));
        Assert.Empty(Host.Errors);
    }
}
