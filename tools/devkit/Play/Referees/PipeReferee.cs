using Zorvan;

namespace Cinderline.Devkit;

/// <summary>The pipe mode's rules: gold is never owed, each enemy counts once, and a wave pays no more than its purse.</summary>
internal sealed class PipeReferee : Referee
{
    /// <summary>Fractions carried over from earlier waves can add up to one more coin.</summary>
    private const int CarriedCoins = 1;

    private int _goldBeforeBattle;

    protected override void Look()
    {
        if (GamePlayManager.Instance is not { TotalWave: > 0 } stage)
        {
            return;
        }

        Demand(stage.Gold >= 0, "the gold is negative.");
        Demand(stage.EnemyKilledCount <= stage.EnemyTotalCount, "an enemy was counted twice.");
        if (stage.State == GamePlayManager.GameState.Prepare)
        {
            _goldBeforeBattle = stage.Gold;
        }
        else if (stage.State == GamePlayManager.GameState.Battle)
        {
            var purse = stage.GameConfig.Waves[stage.WaveIndex].DropGold;
            Demand(stage.Gold <= _goldBeforeBattle + purse + CarriedCoins, "a wave paid more than its gold.");
        }
    }
}
