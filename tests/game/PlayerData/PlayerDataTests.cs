/*
 * Checks the player's profile, currencies, energy and batch rewards, both live and after a Restart
 * that loads them from the same storage. Saved sections are written by hand where a test needs a
 * broken amount or a past recovery time. Handlers on OnChangeValue and OnEnergyChanged record what
 * a listener hears; they have to be attached after the restart whose objects they watch, since it
 * builds new ones.
 */
namespace Vo.Tests;

public sealed class PlayerDataTests : SavedPlayer
{
    [Fact]
    public void ANewPlayerHasOnlyAWeaponAndSoonFullEnergy()
    {
        Assert.Equal((0d, 0d), (Player.Gold.Value, Player.EnhanceMat.Value));
        Assert.Equal((true, 1), (Player.Profile.FirstTimeLogin, Player.Profile.GetCurrentStage()));
        Assert.Equal(Define.EquipmentSlotTypes, Player.Equipment.Slots.Select(slot => slot.Type));
        Assert.Equal((WeaponId.Gun, 1), (Player.Equipment.GetWeaponEquipped(), Player.Equipment.GetWeaponLevel()));

        Host.Run(1.1f);
        Assert.Equal(Define.DEFAULT_ENERGY_CAPPING, Player.Energy.Value);
        // The refused payment takes nothing, so the full amount can still be paid next.
        Assert.False(Player.Energy.Subtract(Define.DEFAULT_ENERGY_CAPPING + 1));
        Assert.True(Player.Energy.Subtract(Define.DEFAULT_ENERGY_CAPPING));

        Restart();
        Assert.True(Player.Equipment.IsEquipped(Assert.Single(Player.EquipInven.Items).Uid));
        Assert.Equal(0, Player.Energy.Value);
    }

    [Fact]
    public void TheManagerOutlivesItsSceneAndIsSetUpOnce()
    {
        var (manager, profile) = (Player, Player.Profile);
        Scenes.LoadNow("progress");
        Host.Step();

        // A second Setup without force returns a finished task and leaves the loaded profile in
        // place; loading again would give other objects.
        Assert.True(Player.Setup(force: false).IsCompletedSuccessfully);
        Assert.Same(manager, Player);
        Assert.Same(profile, Player.Profile);
    }

    [Theory]
    [InlineData("-500")]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    public void AnImpossibleAmountInTheSaveCountsAsNothing(string amount)
    {
        // The spaces after the amount part the closing braces of the JSON from those that end the
        // interpolation.
        Host.Storage.Write(DocumentStore.PathOf("Currency"), $$"""{"Currencies": {"Gold": {{amount}} } }""");
        Restart();

        Player.Gold.Add(30, "");

        Assert.Equal(30, Player.Gold.Value);
    }

    [Fact]
    public void ABatchIsGrantedInOrderAndSavesTheInventoryOnce()
    {
        var savesBefore = Saved<EquipInvenModel>(ModelKey.EquipInven).Version;
        var changes = new List<(double, double)>();
        Player.Gold.OnChangeValue += (old, now) => changes.Add((old, now));

        var granted = Player.AddListItem("Gold:50;Ran_Armor_Epic:1.5;X_01_0:1;W_02_1_3:1;Gold:25", SourceReason.BattleWin);

        var pieces = Player.EquipInven.Items.Skip(1).ToList();
        Assert.Equal(["Gold", .. pieces.Select(VoUtils.GetFullEquipId), "Gold"], granted.Select(item => item.Id));
        // 1.5 pieces of armor come out as two, X_01_0 grants none, and the 3 that ends W_02_1_3 is
        // the level.
        Assert.Equal([("A_01", 1), ("A_01", 1), ("W_02", 3)], pieces.Select(piece => (piece.Id, piece.Level)));
        Assert.Equal([(0, 50), (50, 75)], changes);
        Assert.Equal(savesBefore + 1, Saved<EquipInvenModel>(ModelKey.EquipInven).Version);

        Restart();
        Assert.Equal(75, Player.Gold.Value);
        Assert.Equal(4, Player.EquipInven.Items.DistinctBy(piece => piece.Uid).Count());
    }

    [Fact]
    public void NoListOrAnItemOfNoKindGrantsNothing()
    {
        VoItemInfo[] odd = [new() { Id = "Gold", Quantity = 5 }, new() { Id = "Gold", Type = ItemType.Gold, Quantity = 5 }];

        // The cast picks the overload, as a bare null would fit the string form too.
        Assert.Empty(Player.AddListItem((IEnumerable<VoItemInfo>?)null, SourceReason.BattleWin));
        Assert.Equal([ItemType.Gold], Player.AddListItem(odd, SourceReason.BattleWin).Select(item => item.Type));
        Assert.Equal(5, Player.Gold.Value);
    }

    [Theory]
    [InlineData(10, false, 9.5)]
    [InlineData(0, false, 9.5)]
    [InlineData(-1, false, 9.5)]
    [InlineData(9.5, true, 0)]
    public void ACurrencyPaysInFullOrNotAtAll(double price, bool isPaid, double left)
    {
        var changes = new List<(double, double)>();
        Player.Gold.OnChangeValue += (old, now) => changes.Add((old, now));
        Player.Gold.Add(9.5, "");
        Player.Gold.Add(0, "");
        Player.Gold.Add(-5, "");
        // The tuple is evaluated from left to right, so the value is read after the payment.
        Assert.Equal((isPaid, left), (Player.Gold.Subtract(price, ""), Player.Gold.Value));

        // Only real changes are heard, so that a counter never bounces for nothing.
        (double, double)[] heard = isPaid ? [(0, 9.5), (9.5, 0)] : [(0, 9.5)];
        Assert.Equal(heard, changes);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(int.MaxValue, 2)]
    [InlineData(-4, 1)]
    public void TheCurrentStageIsAlwaysOneThatExists(int completed, int current)
    {
        // Two stages exist here, so 1 and 2 both lead to stage 2. The largest int must not
        // overflow into a negative stage, and a negative count leads to stage 1, yet the completed
        // number is kept as given.
        Player.Profile.CompleteStage(completed);
        Restart();
        Assert.Equal((completed, current), (Player.Profile.GetCompletedStage(), Player.Profile.GetCurrentStage()));
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(0)]
    public void EnergyRefillsByWholePointsAndDropsTheRest(int pacing)
    {
        // 3000 seconds at 1440 a point give two points and 120 seconds over. A pacing of 0 has to
        // give the same, with no division by zero.
        var last = DateUtils.UtcSecondNow - 3000;
        RestartWith(ModelKey.Energy, $$"""{"Value": 10, "Pacing": {{pacing}}, "LastRecoverTime": {{last}}}""");
        var heard = new List<int>();
        Player.Energy.OnEnergyChanged += heard.Add;
        Host.Run(1.1f);
        Assert.Equal((12, 12), (Player.Energy.Value, Saved<EnergyModel>(ModelKey.Energy).Value));

        // The time toward the next point counts from the last recovery, not from the last look at the clock.
        Host.Clock.Advance(TimeSpan.FromSeconds(1400));
        // 1400 seconds would reach 13 if the dropped 120 still counted. The further 100 take the
        // time since the last recovery past 1440.
        Host.Run(1.1f);
        Assert.Equal(12, Player.Energy.Value);
        Host.Clock.Advance(TimeSpan.FromSeconds(100));
        Host.Run(1.1f);
        Assert.Equal([12, 13], heard);
        Assert.False(Player.Energy.Subtract(14));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData(10, 15)]
    [InlineData(30, 30)]
    public void EnergyRefillsAtItsOwnPaceAndNotAtAllWhenFull(int energy, int refilled)
    {
        // Five points at 600 seconds each, but none past the cap of 30.
        var last = DateUtils.UtcSecondNow - 3000;
        RestartWith(ModelKey.Energy, $$"""{"Value": {{energy}}, "Pacing": 600, "LastRecoverTime": {{last}}}""");
        var heard = new List<int>();
        Player.Energy.OnEnergyChanged += heard.Add;
        Host.Run(1.1f);

        var saved = Saved<EnergyModel>(ModelKey.Energy);
        Assert.Equal((refilled, refilled), (Player.Energy.Value, saved.Value));
        // At the cap no event is raised and the recovery time stays as it was; otherwise it moves
        // on with the points.
        Assert.Equal(energy == refilled ? [] : [refilled], heard);
        Assert.Equal(energy == refilled, saved.LastRecoverTime == last);
    }
}
