/*
 * Walks through the main menu's tabs and popups by clicking named objects, capturing along the
 * way. Most shots first need a player with progress: ReturnAsVeteran waits for the first popup,
 * changes the shared PlayerDataManager, and opens the scene again so that the menu is built from
 * the new data. Press and Pick then click and let the host run, and each shot relies on the state
 * its earlier clicks left behind.
 */
using Orvel.UI;
using Vo;
using Vo.Config;

namespace Cinderline.Devkit;

/// <summary>Every screen of the main menu, reached by clicking as a player would.</summary>
internal static class MenuShots
{
    private const string Scene = nameof(SceneName.scene_main);

    private static PlayerDataManager Player => PlayerDataManager.Required;

    [Shot("menu/first-launch", Scene = Scene)]
    private static void FirstLaunch(Shot shot) => shot.Host.Run(2.5f);

    [Shot("menu/adventure", Scene = Scene)]
    private static void Adventure(Shot shot)
    {
        ReturnAsVeteran(shot);
        shot.Host.Run(0.45f);
    }

    [Shot("menu/tutorial", Scene = Scene)]
    private static void Tutorial(Shot shot)
    {
        // The player's data is changed only after this wait, and the scene is opened again
        // afterwards to show the change.
        WaitForSave(shot);
        Player.Profile.CompleteStage(1);
        Player.Gold.Add(420, "");
        shot.Open(Scene);
        shot.Host.Run(2f);
        shot.Capture("tab");
        Press(shot, "Target", seconds: 2f);
        shot.Capture("draw");
    }

    [Shot("menu/talents", Scene = Scene)]
    private static void Talents(Shot shot)
    {
        ReturnAsVeteran(shot);
        Press(shot, "TalentTab");
        shot.Capture("grid");
        shot.Host.Click(Scenes.FindAll<UITalentItem>()[1]);
        shot.Host.Run(1.2f);
        shot.Capture("zoom");
        Press(shot, "Shade");
        Press(shot, "DrawButton", seconds: 0.9f);
        shot.Capture("spin");
        // Together with the 0.9 seconds after the press, the reveal is taken 1.85 seconds into the
        // draw.
        shot.Host.Run(0.95f);
        shot.Capture("reveal");
    }

    [Shot("menu/equipment", Scene = Scene)]
    private static void Equipment(Shot shot)
    {
        ReturnAsVeteran(shot);
        Press(shot, "EquipTab");
        shot.Capture("inventory");
        Press(shot, "HeroStats");
        shot.Capture("hero");
        Press(shot, "Close");
        Press(shot, "HelmetSlot");
        Press(shot, "Enhance", seconds: 0.2f);
        shot.Capture("item");
        // Takes away exactly what the player holds, leaving no material, so the next press on
        // Enhance shows the refusal.
        Player.EnhanceMat.Subtract(Player.EnhanceMat.Value, "");
        Press(shot, "Enhance", seconds: 0.5f);
        shot.Capture("refused");
        Press(shot, "Close");
        Press(shot, "ArmorSlot");
        shot.Capture("maxed");
    }

    [Shot("menu/equipment-new", Scene = Scene)]
    private static void NewEquipment(Shot shot)
    {
        WaitForSave(shot);
        Player.Profile.SetFirstTimeLogin(false);
        shot.Open(Scene);
        shot.Host.Run(1f);
        Press(shot, "EquipTab");
    }

    [Shot("menu/merge", Scene = Scene)]
    private static void Merge(Shot shot)
    {
        ReturnAsVeteran(shot);
        Press(shot, "EquipTab");
        Press(shot, "Merge");
        Press(shot, "Current");
        shot.Capture("filter");
        Press(shot, "All");
        Pick(shot, 0);
        Pick(shot, 1);
        shot.Capture("picking");
        Press(shot, "Preview");
        shot.Capture("preview");
        // Clicks the screen point (1, 1), at the very corner and not on a named object, then waits
        // before the third piece is picked.
        shot.Host.Click(Vector2.One);
        shot.Host.Run(0.5f);
        Pick(shot, 2);
        Press(shot, "MergeButton");
        shot.Capture("done");
    }

    /// <summary>Opens the menu anew for a player with some stages, talents and equipment behind them.</summary>
    private static void ReturnAsVeteran(Shot shot)
    {
        WaitForSave(shot);
        Player.Profile.CompleteStage(4);
        Player.Tutorial.SetTalentComplete(true);
        Player.Gold.Add(1250, "");
        Player.EnhanceMat.Add(64, "");
        // Index counts after the first two talents are skipped, so the wanted levels run 1, 2, 3,
        // 1 and so on. Each pass of the inner loop adds or upgrades once, and MaxLevel caps the
        // passes: a talent at index 2 with a maximum of 1 gets one.
        foreach (var (index, talent) in ConfigManager.Talent.Records.Skip(2).Index())
        {
            for (var level = 0; level < Math.Min(1 + index % 3, talent.MaxLevel); level++)
            {
                Player.Talent.AddOrUpgradeTalent(talent.Rarity, talent.TalentType);
            }
        }

        // The helmet stays below the top level and the armour is at it, which is what lets
        // Equipment show both an enhanceable and a maxed piece.
        Wear("Helmet_Stetson", EquipmentRarity.Epic, 4);
        Wear("Armor_Boilerplate", EquipmentRarity.Mythical, ConfigEquipmentLevel.MaxLevel);
        foreach (var (index, model) in ConfigManager.Equipment.Records.Index())
        {
            // Spreads rarities and levels without randomness, so the inventory is the same each
            // time. Index 5 gives rarity 1 and level 1 + 25 % 17 = 9; the level stays within 1 to
            // 17.
            Player.EquipInven.AddItem(model.Id, (EquipmentRarity)(index % 4), 1 + index * index % 17, isSave: false);
            // Adds a second, plain copy of every model, so each has at least two pieces in the
            // inventory.
            Player.EquipInven.AddItem(model.Id, EquipmentRarity.Common, 1, isSave: false);
        }

        shot.Open(Scene);
        shot.Host.Run(1f);
    }

    /// <summary>
    /// Takes the first visible popup as the sign that the menu is ready and the player's data may
    /// be changed.
    /// </summary>
    private static void WaitForSave(Shot shot) => shot.Host.RunUntil(() => UIManager.GetVisiblePopupCount() > 0);

    private static void Wear(string id, EquipmentRarity rarity, int level)
    {
        // The new piece's Uid is what gets equipped, since several pieces can share one id. The id
        // must exist in the equipment config, or reading its Type throws.
        var piece = Player.EquipInven.AddItem(id, rarity, level, isSave: false);
        Player.Equipment.Equip(ConfigManager.Equipment.GetById(id)!.Type, piece.Uid);
    }

    /// <summary>
    /// Finds the object by name and throws with that name if there is none, so a renamed object
    /// stops the shot here. The run afterwards gives the menu time to react before the next click
    /// or capture.
    /// </summary>
    private static void Press(Shot shot, string name, float seconds = 0.6f)
    {
        shot.Host.Click(Scenes.FindObject(name) ?? throw new InvalidOperationException($"Nothing on screen is named {name}."));
        shot.Host.Run(seconds);
    }

    /// <summary>
    /// Place counts from zero in the order FindAll returns the items, and a place past the end
    /// throws.
    /// </summary>
    private static void Pick(Shot shot, int place)
    {
        shot.Host.Click(Scenes.FindAll<UIEquipmentMergePickItem>()[place]);
        shot.Host.Run(0.3f);
    }
}
