using Orvel.UI;
using Vo;
using Vo.Config;

namespace Cinderline.Devkit;

/// <summary>The main game's save, as the bots see it and as they make one up.</summary>
internal static class SavedGame
{
    private const int MostTalentsAStage = 14;
    private const int MostKindsOfPieceAStage = 3;
    private const int MostCopies = 4;
    private const int MostGoldAStage = 900;
    private const int MostMaterialAStage = 60;
    private const int MostLevelsAStage = 3;

    /// <summary>True once the menu has read and repaired every section, which is when it opens its first screen.</summary>
    public static bool IsLoaded => PlayerDataManager.Instance is not null && UIManager.GetTopVisiblePopup() is UIAdventurePopup;

    /// <summary>Writes the save of a player who has come as far as a stage. The seed decides what is not given.</summary>
    public static void WriteVeteran(IStorage storage, int? givenStage, int seed)
    {
        using var host = new HeadlessHost(seed: seed, storage: storage);
        Scenes.LoadNow(nameof(SceneName.scene_main));
        host.RunUntil(() => IsLoaded);

        var stage = givenStage ?? 1 + seed % ConfigManager.StageRoom.LastStage;
        var player = PlayerDataManager.Required;
        var random = new Random(seed);
        player.Profile.SetFirstTimeLogin(false);
        player.Profile.CompleteStage(stage - 1);
        player.Tutorial.SetTalentComplete(stage > 2);
        player.Gold.Add(Define.TALENT_OPEN_PRICE + Share(MostGoldAStage), nameof(SourceReason.None));
        player.EnhanceMat.Add(Share(MostMaterialAStage), nameof(SourceReason.None));

        for (var left = Share(MostTalentsAStage); left > 0 && player.Talent.TryGetUpgradeableTalent() is { } talent; left--)
        {
            player.Talent.AddOrUpgradeTalent(talent.Rarity, talent.TalentType);
        }

        var rarities = Enum.GetValues<EquipmentRarity>();
        for (var left = Share(MostKindsOfPieceAStage); left > 0; left--)
        {
            var model = ConfigManager.Equipment.GetById(VoUtils.RandomEquipmentItem(EquipmentType.None)!)!;
            var rarity = rarities[random.Next(Math.Min(rarities.Length, (stage + 1) / 2))];
            var level = Math.Clamp(Share(MostLevelsAStage), 1, ConfigEquipmentLevel.MaxLevel);
            for (var copies = random.Next(1, MostCopies + 1); copies > 0; copies--)
            {
                player.Equipment.Equip(model.Type, player.EquipInven.AddItem(model.Id, rarity, level, isSave: true).Uid);
            }
        }

        int Share(int mostAStage) => random.Next(mostAStage * stage / 4, mostAStage * stage + 1);
    }
}
