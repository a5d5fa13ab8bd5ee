/*
 * Checks after each frame that gold, material and equipment rise only while the current run is at
 * its end, and at most once each per run. The two currencies report their changes through events,
 * subscribed to once a save is loaded, while equipment is found by comparing piece counts between
 * frames. Both routes end in CountPayment, which judges a gain by the run that Look last saw.
 */
using Vo;

namespace Cinderline.Devkit;

/// <summary>The main game's rules: no purse is ever in debt, and wealth comes only from the end of a run, once.</summary>
internal sealed class RunReferee : Referee
{
    private PlayerDataManager? _player;
    private GameplayManager? _run;
    private int _pieces;
    private int _goldPayments;
    private int _materialPayments;
    private int _equipmentPayments;

    protected override void Look()
    {
        // Leaving a run counts as a change too: _run is then null, so a gain in the menu breaks
        // the rule.
        if (GameplayManager.Instance != _run)
        {
            _run = GameplayManager.Instance;
            _goldPayments = _materialPayments = _equipmentPayments = 0;
        }

        if (_player is not null)
        {
            LookAtWealth(_player);
        }
        else if (SavedGame.IsLoaded)
        {
            Follow(PlayerDataManager.Required);
        }
    }

    private void Follow(PlayerDataManager player)
    {
        _player = player;
        _pieces = player.EquipInven.Items.Count;
        player.Gold.OnChangeValue += (before, after) => CountPayment(after > before, ref _goldPayments);
        player.EnhanceMat.OnChangeValue += (before, after) => CountPayment(after > before, ref _materialPayments);
    }

    private void LookAtWealth(PlayerDataManager player)
    {
        Demand(player.Gold.Value >= 0 && player.EnhanceMat.Value >= 0, "a currency is negative.");
        CountPayment(player.EquipInven.Items.Count > _pieces, ref _equipmentPayments);
        _pieces = player.EquipInven.Items.Count;
    }

    private void CountPayment(bool isGain, ref int payments)
    {
        if (isGain)
        {
            payments++;
            Demand(_run is { IsEndGame: true }, "something was paid that no run's end had earned.");
            Demand(payments == 1, "a run's reward was paid twice.");
        }
    }
}
