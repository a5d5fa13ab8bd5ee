/*
 * Turns perk records into effects on the run and queues the popups that hand them out. Drawn perks
 * enter a first-in, first-out queue that one loop empties, while chests enter a sorted list that
 * another loop shows one popup at a time. The popup loop watches the granting loop's flag, so a
 * chest's perks are applied before the next chest opens. Grants end in AddStacks, which counts the
 * stack in the roguelite system and then passes its number to the global buffs, the train, the
 * hero or a car. Setup must have run first.
 */
namespace Vo;

// Applying perks, and the popups that hand them out.
public sealed partial class GameplayManager
{
    /// <summary>
    /// Keys come from a rising counter, so the entry at index 0 is the chest that has waited
    /// longest.
    /// </summary>
    private readonly SortedList<int, List<ConfigRogueliteItemRecord>> _pendingRoguelikeRewards = [];
    private int _nextRewardIndex;
    private bool _isShowingRewardPopup;
    /// <summary>
    /// Each entry is the same list instance that was promised, so that Release is given exactly
    /// what Promise was.
    /// </summary>
    private readonly Queue<List<ConfigRogueliteItemRecord>> _drawnToGrant = [];
    private bool _isGrantingDrawn;

    /// <summary>Not the manager itself, whose own hold on the pause ends the run and must outlast the queue's.</summary>
    private Entity RewardQueueHolder => SceneObject;

    public void AddRogueliteItem(ConfigRogueliteItemRecord record, int multiple, bool showEvolve) =>
        AddStacks(record, multiple, showEvolve).Forget();

    /// <summary>
    /// Grants one stack of a perk that a chest or a choice drew, once those granted before it have been applied and their
    /// evolve reveals closed. Nothing is granted once the run has ended, nor past a cap that the perk has reached since.
    /// </summary>
    public void AddDrawnRogueliteItem(ConfigRogueliteItemRecord record)
    {
        List<ConfigRogueliteItemRecord> promise = [record];
        _rogueliteSystem.Promise(promise);
        _drawnToGrant.Enqueue(promise);
        // The loop sets its flag before its first await, so a second perk added in the same frame
        // only joins the queue.
        if (!_isGrantingDrawn)
        {
            GrantDrawnInTurn().Forget();
        }
    }

    public void AddRogueliteGlobalBuff(RogueliteItemId itemId, int stack)
    {
        if (ConfigManager.RogueliteItemStack.GetRecord(itemId, stack) is not { } bonus)
        {
            return;
        }

        // Each stack's row is added to what earlier stacks gave, so a row holds a step and not a
        // running total: rows of 0.1 and 0.2 leave 0.3.
        if (bonus.AddAttackAllPercent > 0f)
        {
            GlobalBuff.AttackAllPercent += bonus.AddAttackAllPercent;
            // The hero and the train already exist by now, so the bonus is handed to them as well
            // as kept in GlobalBuff.
            _hero.AddAttackAllPercent(bonus.AddAttackAllPercent);
            _train.AddAttackAllPercent(bonus.AddAttackAllPercent);
        }

        if (bonus.AddExpGainPercent > 0f)
        {
            GlobalBuff.ExpFactor += bonus.AddExpGainPercent;
        }
    }

    public void OnLevelUp(int level)
    {
        _train.RecoveryHp(GlobalBuff.RestoreHPLevelUp);
        _hero.RecoveryHp(GlobalBuff.RestoreHPLevelUp);
    }

    public void AddRoguelikeRewardToPendingList(ConfigRogueliteItemRecord record) =>
        AddMultipleRoguelikeRewardsToPendingList([record]);

    public void AddMultipleRoguelikeRewardsToPendingList(List<ConfigRogueliteItemRecord>? records)
    {
        if (records is not { Count: > 0 })
        {
            return;
        }

        // The copy is what gets promised, queued and later released, so changes that the caller
        // makes to its own list cannot reach it.
        List<ConfigRogueliteItemRecord> chest = [.. records];
        _rogueliteSystem.Promise(chest);
        _pendingRoguelikeRewards.Add(_nextRewardIndex++, chest);
        if (!_isShowingRewardPopup)
        {
            ProcessPendingRewardPopups().Forget();
        }
    }

    /// <summary>Shows the queued rewards one after another, with play paused from the first to the last.</summary>
    public async Task ProcessPendingRewardPopups()
    {
        _isShowingRewardPopup = true;
        RunPause.Hold(RewardQueueHolder);

        // The count is read again on each pass, so chests added while a popup is open are shown
        // under the same hold. The end of the run stops the loop with chests still queued.
        while (_pendingRoguelikeRewards.Count > 0 && !_isEndGame)
        {
            var index = _pendingRoguelikeRewards.GetKeyAtIndex(0);
            var reward = new UIRoguelikeChoiceRewardPopup.Param { Records = _pendingRoguelikeRewards[index] };
            await UIManager.ShowPopupWaitToHide(nameof(PopupName.RoguelikeChoiceReward), reward);

            // The chest's perks are granted as its list hides, one reveal after another: play stays paused until the last.
            while (_isGrantingDrawn)
            {
                await Wait.NextFrame;
            }

            _pendingRoguelikeRewards.Remove(index);
            await Wait.NextFrame;
        }

        RunPause.Release(RewardQueueHolder);
        _isShowingRewardPopup = false;
    }

    public void ClearPendingRoguelikeRewards()
    {
        // Promises are given back before the list is cleared, because afterwards nothing here
        // knows which perks were promised.
        foreach (var chest in _pendingRoguelikeRewards.Values)
        {
            _rogueliteSystem.Release(chest);
        }

        _pendingRoguelikeRewards.Clear();
        _isShowingRewardPopup = false;
        _nextRewardIndex = 0;
    }

    /// <summary>Offers the scripted perks of a capture scene that have rows. An ordinary run has none, and nothing happens.</summary>
    public void ShowRoguelikeChoiceCustom()
    {
        const string popup = nameof(PopupName.RogueliteChoiceCPI);
        var scripted = _config.ListRoguelikeItemCPI.FindAll(static info => ConfigManager.RougelikeItem.GetRecordById(info.ItemId) is not null);
        if (scripted.Count == 0 || _isEndGame || UIManager.GetVisiblePopup(popup) is not null)
        {
            return;
        }

        var offer = scripted.Count > Define.ROGUELITE_ITEM_COUNT
            ? VoUtils.GetListRandomDistinctValueInList(scripted, Define.ROGUELITE_ITEM_COUNT)!
            : scripted;
        Objects.IsPause = true;
        UIManager.ShowPopup(popup, new UIRogueliteChoiceCPIPopup.Param { RogueliteInfos = offer });
    }

    protected override void OnPhysicsStep()
    {
        // The config is null until Setup has run, and physics steps may come earlier.
        if (_config is not null && Input.WasPressed(Key.Space))
        {
            ShowRoguelikeChoiceCustom();
        }
    }

    private void AddPresetItems()
    {
        foreach (var preset in _config.RoguelikePreSetup)
        {
            if (ConfigManager.RougelikeItem.GetRecordById(preset.ItemId) is { } record)
            {
                AddRogueliteItem(record, 1, showEvolve: true);
            }

            RunPause.Resume();
        }
    }

    private async Task GrantDrawnInTurn()
    {
        _isGrantingDrawn = true;
        try
        {
            // Perks queued while an evolve popup is open are picked up by this same loop.
            while (_drawnToGrant.TryDequeue(out var promise))
            {
                // Released ahead of the check, so that a refused perk gives back its promise too.
                _rogueliteSystem.Release(promise);
                if (!_isEndGame && _rogueliteSystem.CanGrant(promise[0]))
                {
                    await AddStacks(promise[0], 1, showEvolve: true);
                }
            }
        }
        finally
        {
            // Reset even when a grant throws; a flag left set would keep new grants from starting
            // and the reward loop waiting forever.
            _isGrantingDrawn = false;
        }
    }

    /// <summary>
    /// The evolve popup is the only await, so with showEvolve false all the stacks are applied
    /// before the call returns.
    /// </summary>
    private async Task AddStacks(ConfigRogueliteItemRecord record, int count, bool showEvolve)
    {
        for (var i = 0; i < count; i++)
        {
            _rogueliteSystem.AddItem(record);
            var stack = _rogueliteSystem.GetStack(record.Id);
            // Here continue goes on to the next stack of the for loop, so only perks of a car get
            // past the switch.
            switch (record.UnitId)
            {
                case UnitId.None:
                    AddRogueliteGlobalBuff(record.Id, stack);
                    continue;
                case UnitId.Train:
                    _train.AddRogueliteItem(record.Id, stack);
                    continue;
                case UnitId.Hero:
                    _hero.AddRogueliteItem(record.Id, stack);
                    continue;
            }

            if (_train.GetCar(record.UnitId) is not { } car)
            {
                // Ends the whole grant, not just this pass, as the remaining stacks are for the
                // same car.
                return;
            }

            car.AddRogueliteItem(record.Id, stack);
            if (showEvolve && _rogueliteSystem.GetStar(record) == Define.MAX_ROGUELITE_STACK_COUNT)
            {
                await UIManager.ShowPopupWaitToHide(nameof(PopupName.Evolve), new UIEvolvePopup.Param { ItemEvolve = record });
            }
        }
    }
}
