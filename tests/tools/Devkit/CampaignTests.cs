/*
 * Lets the devkit's bot play the game without a display and checks how far it gets and how it
 * spends what it earns. Two tests go through PlayCommand.Play with variations of the same
 * settings; the third prepares a save and calls the Quartermaster directly.
 */
using Cinderline.Devkit;
using Cinderline.Engine;
using Vo;

namespace Cinderline.Tools.Tests;

public sealed class CampaignTests
{
    private static readonly PlaySettings FromTheMenu = new("scene_main", Stage: null, FrameRate: 20, DataDirectory: null);

    private static PlayerDataManager Player => PlayerDataManager.Required;

    [Fact]
    public void FromAFreshSaveTheBotWinsEveryStageInTurn()
    {
        var errors = new StringWriter();
        var runs = new List<PlayReport>();

        var report = PlayCommand.Play(FromTheMenu with { IsCampaign = true }, seed: 1, errors, runs.Add);

        Assert.Equal("", errors.ToString());
        Assert.Equal((PlayResult.Win, runs.Count), (report.Result, report.Runs));
        // Lost runs are filtered out, so the wins alone must read 1 to 10 in order, with no stage
        // skipped or won twice.
        Assert.Equal(Enumerable.Range(1, 10), runs.Where(run => run.Result == PlayResult.Win).Select(run => run.Stage ?? 0));
        // Tries count losses too: a stage lost once and then won gives 2.
        Assert.Equal(runs.CountBy(run => run.Stage ?? 0).Select(stage => stage.Value), report.Tries);
    }

    [Fact]
    public void AFreshHeroLosesTheLastStage()
    {
        var report = PlayCommand.Play(FromTheMenu with { Scene = "scene_demo", Stage = 10 }, seed: 1, TextWriter.Null);

        Assert.Equal((PlayResult.Lose, 0), (report.Result, report.Errors));
    }

    [Fact]
    public void TheBotSpendsItsPayAndMergesPiecesThatLieFarDownTheList()
    {
        var save = new MemoryStorage();
        SavedGame.WriteVeteran(save, givenStage: 3, seed: 1);
        using var host = new HeadlessHost(storage: save);
        Scenes.LoadNow(FromTheMenu.Scene);
        // The player's data may be used only once the save is loaded.
        host.RunUntil(() => SavedGame.IsLoaded);
        foreach (var model in ConfigManager.Equipment.Records)
        {
            // Four top copies of each piece fill the list first, so the three added below end up
            // far down.
            AddCopies(model.Id, EquipmentRarity.Mythical, count: 4);
        }

        var copies = AddCopies("Shoes_Spurs", EquipmentRarity.Legendary, count: 3);

        Assert.True(new Quartermaster(host).SpendEverything());

        // Three Legendary copies merge into one: a single one of them is still in the inventory,
        // now Mythical.
        Assert.Equal(EquipmentRarity.Mythical, Assert.Single(copies, Player.EquipInven.Items.Contains).Rarity);
        var worn = Player.Equipment.Slots.Select(slot => Player.EquipInven.GetItem(slot.EquipUid)!);
        Assert.All(worn, piece => Assert.Equal(EquipmentRarity.Mythical, piece.Rarity));
        // No worn piece can be improved further and the gold left is below the price of a talent,
        // so nothing affordable was passed over.
        Assert.All(worn, piece => Assert.False(Player.EquipInven.CanEnhance(piece.Uid)));
        Assert.False(Player.Gold.IsEnough(Define.TALENT_OPEN_PRICE));
        Assert.Empty(host.Errors);
    }

    private static List<EquipItemInfo> AddCopies(string id, EquipmentRarity rarity, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Player.EquipInven.AddItem(id, rarity, level: 1, isSave: false))];
}
