/*
 * Checks the main game's tables for rows that a run or a menu could not use. CheckShippedTables is
 * the entry for the pack check: it loads the tables into the static ConfigManager, calls Run for
 * the tables by themselves and then RunAgainst for the templates. Each check walks the rows of a
 * table through the shared TableCheck, which is given the report callback, and leaves lookups to
 * small Expect helpers. The tables must be loaded before either run.
 */
using Vo;
using Vo.Config;

namespace Cinderline.Devkit;

/// <summary>Refuses tables of the main game that would break a run or a menu.</summary>
internal sealed partial class GameTableCheck(Action<string, int, string> report)
{
    private readonly TableCheck _check = new(report);
    /// <summary>
    /// Both atlases are fetched as the object is built, so the pack's assets must be available by
    /// then.
    /// </summary>
    private readonly SpriteAtlas _commonIcons = Assets.Require<SpriteAtlas>("icons/common");
    private readonly SpriteAtlas _gameplayIcons = Assets.Require<SpriteAtlas>("icons/gameplay");

    [ChecksPack("game")]
    private static void CheckShippedTables(PackCheck pack)
    {
        // The template with the tables is copied before Init, and both come before the checks,
        // which read the tables from ConfigManager.
        Assets.Require<Template>("managers/config").Copy();
        ConfigManager.Init();
        var check = new GameTableCheck(pack.Report);
        check.Run();
        // ShippedRegistry insists on exactly one registry in the scene. With none or two it
        // throws, and PackCheck reports the exception.
        check.RunAgainst(ShippedRegistry());
    }

    /// <summary>The registry of the gameplay scene, which need not be running.</summary>
    public static VoResourceManager ShippedRegistry() =>
        Assets.Require<SceneAsset>(nameof(SceneName.scene_gameplay)).Root.FindAllBelow<VoResourceManager>().Single();

    /// <summary>Checks the tables that are loaded.</summary>
    public void Run()
    {
        CheckRooms();
        CheckWaves();
        CheckRoomObjects();
        CheckUnits();
        CheckDrops();
        CheckPerks();
        CheckLevels();
        CheckEquipment();
        CheckTalents();
        CheckPromises();
    }

    private void CheckUnits()
    {
        foreach (var enemy in _check.RowsOf(ConfigManager.Enemy))
        {
            ExpectPickup(enemy.DropExpId);
            _check.Expect(enemy.HP > 0, "the enemy has no health");
            // Only these two strategies give an enemy something to move towards.
            _check.Expect(
                enemy.Strategy is EnemyMoveStrategy.FollowTrain or EnemyMoveStrategy.FollowHero, "the enemy follows nothing");
            // Only bosses are required to have a sprite of their own among the gameplay icons.
            if (enemy.Rarity == EnemyRarity.Boss)
            {
                ExpectSprite(_gameplayIcons, enemy.Id.ToString());
            }
        }

        // An obstacle may go without an icon, but one that is named must exist.
        foreach (var obstacle in _check.RowsOf(ConfigManager.Obstacle).Where(obstacle => obstacle.Icon != ""))
        {
            ExpectSprite(_gameplayIcons, obstacle.Icon);
        }

        foreach (var survivor in _check.RowsOf(ConfigManager.Survivor))
        {
            ExpectSprite(_commonIcons, survivor.Id.ToString());
        }

        // This goes from the ids to the rows, the other way round from the loop above, since a row
        // that is missing cannot be met by walking the table.
        foreach (var id in Define.SurvivorIds)
        {
            _check.Expect(ConfigManager.Survivor.GetById(id) is not null, $"{id} has no row");
        }

        foreach (var unit in _check.RowsOf(ConfigManager.TrainUnit))
        {
            _check.Expect(unit.MaxHP > 0, "the unit has no health");
        }

        // A missing row makes the comparison false, so this one line covers both a lacking row and
        // a speed of 0.
        _check.Expect(ConfigManager.TrainUnit.GetById(UnitId.Train)?.Speed > 0f, "Train needs a row with a speed");
        _check.Expect(ConfigManager.TrainUnit.GetById(UnitId.Hero) is not null, "Hero has no row");
    }

    private void CheckDrops()
    {
        foreach (var outcome in _check.RowsOf(ConfigManager.DropItemBox))
        {
            var drops = outcome.GetDropItemDataList();
            // The parsed list is held against the raw entries: if two are written and only one is
            // parsed, the counts differ and the cell is reported.
            _check.Expect(drops.Count == Cells.Entries(outcome.DropItems).Length, $"'{outcome.DropItems}' has an unreadable entry");
            drops.ForEach(drop => ExpectPickup(drop.DropItemId));
        }
    }

    private void CheckPerks()
    {
        foreach (var perk in _check.RowsOf(ConfigManager.RougelikeItem))
        {
            ExpectSprite(_commonIcons, perk.Icon);
            _check.Expect(perk.Rarity != RougelikeRarity.None, "the perk has no rarity");
            // A perk may belong to no unit, but a unit that is named needs a row.
            _check.Expect(
                perk.UnitId == UnitId.None || ConfigManager.TrainUnit.GetById(perk.UnitId) is not null,
                $"{perk.UnitId} has no unit row");
            // Only a perk that requires another one needs the icon of its evolved form.
            if (perk.RequireId != RogueliteItemId.None)
            {
                ExpectPerk(perk.RequireId);
                ExpectSprite(_commonIcons, perk.EvolveIcon);
            }

            // Perks and stack rows are checked in both directions: here every stack that can be
            // reached needs a row, and the next loop asks that every row belongs to a perk.
            foreach (var stack in StacksOf(perk))
            {
                _check.Expect(ConfigManager.RogueliteItemStack.GetRecord(perk.Id, stack) is not null, $"stack {stack} has no row");
            }
        }

        foreach (var stack in _check.RowsOf(ConfigManager.RogueliteItemStack))
        {
            ExpectPerk(stack.Id);
        }

        foreach (var offer in _check.RowsOf(ConfigManager.NPCEvent))
        {
            ExpectPerk(offer.ItemId);
            ExpectSprite(_commonIcons, offer.ItemId.ToString());
        }
    }

    /// <summary>
    /// Walks the levels in table order and compares each with the one before, so the order of the
    /// rows matters as well as their content.
    /// </summary>
    private void CheckLevels()
    {
        ConfigRogueliteLevelRecord? previous = null;
        foreach (var level in _check.RowsOf(ConfigManager.RougelikeLevel))
        {
            // The first row must be level 1 with 0 experience. After that the level rises by
            // exactly one and the experience by any amount above 0: rows of 0, 50 and 50 are
            // refused at the third.
            var follows = previous is null
                ? level is { Level: 1, Exp: 0 }
                : level.Level == previous.Level + 1 && level.Exp > previous.Exp;
            _check.Expect(follows, "levels must count up from 1, with experience rising from 0");
            // This moves on even after a mistake, so levels 1, 2, 4, 5 are reported at 4 only.
            previous = level;
        }

        _check.Expect(previous is not null, "there is no level");
    }

    private void CheckEquipment()
    {
        foreach (var model in _check.RowsOf(ConfigManager.Equipment))
        {
            ExpectSprite(_commonIcons, model.Id);
            _check.Expect(model.Id.Count('_') == 1, "the id needs exactly one underscore");
            // The perk text is looked up for every rarity, as each can have its own.
            foreach (var perks in Enum.GetValues<EquipmentRarity>().Select(model.GetPerkText))
            {
                // A perk counts as readable only if its name and its amount can both be parsed.
                // Fewer of these than raw entries means that something in the cell is unreadable.
                var readable = Cells.Pairs(perks).Count(
                    perk => Cells.TryParseName<EquipPerkType>(perk.Name, out _) && Cells.TryParseNumber(perk.Amount, out _));
                _check.Expect(readable == Cells.Entries(perks).Length, $"'{perks}' has an unreadable perk");
            }
        }

        // A lookup that gives null means that the type has no models at all.
        _check.Expect(ConfigManager.Equipment.GetLstByType(EquipmentType.Weapon) is not null, "there is no weapon to start with");

        var expected = 1;
        foreach (var level in _check.RowsOf(ConfigManager.EquipmentLevel))
        {
            // The expected number advances with each row and not with the level that was read, so
            // after a gap all later rows are reported too: in 1, 2, 4, 5 both 4 and 5.
            _check.Expect(level.Level == expected++, "levels must count up from 1");
            // Level 1 is exempt from having a cost.
            _check.Expect(level.Level == 1 || level.Cost > 0, "a level without a cost cannot be bought");
        }

        // Starts from all rarities and takes away those with a row; what is left is missing.
        var missing = Enum.GetValues<EquipmentRarity>().Except(_check.RowsOf(ConfigManager.EquipmentRarity).Select(row => row.Rarity));
        foreach (var rarity in missing)
        {
            _check.Expect(false, $"{rarity} has no row");
        }
    }

    private void CheckTalents()
    {
        var types = new HashSet<TalentType>();
        foreach (var talent in _check.RowsOf(ConfigManager.Talent))
        {
            ExpectSprite(_commonIcons, $"Talent_{talent.TalentType}");
            // Add returns false for a type that is already in the set, so the first row passes and
            // each repetition is reported.
            _check.Expect(types.Add(talent.TalentType), $"{talent.TalentType} has an earlier row, whose bonus this one would replace");
        }
    }

    /// <summary>
    /// The stack numbers that a perk can reach, counted from 1. A Stackable of 3 gives 1, 2 and 3;
    /// with 0 or less the general maximum applies.
    /// </summary>
    private static IEnumerable<int> StacksOf(ConfigRogueliteItemRecord perk) =>
        Enumerable.Range(1, perk.Stackable > 0 ? perk.Stackable : Define.MAX_ROGUELITE_STACK_COUNT);

    private void ExpectSprite(SpriteAtlas atlas, string name) =>
        _check.Expect(atlas.Find(name) is not null, $"there is no sprite '{name}' in {atlas.Name}");

    private void ExpectPerk(RogueliteItemId id) =>
        _check.Expect(ConfigManager.RougelikeItem.GetRecordById(id) is not null, $"the perk {id} has no row");

    /// <summary>
    /// None stands for no pickup and needs no row.
    /// </summary>
    private void ExpectPickup(DropItemId id) =>
        _check.Expect(id == DropItemId.None || ConfigManager.DropItem.GetById(id) is not null, $"the pickup {id} has no row");
}
