namespace Zorvan;

/// <summary>Sets the snake king up from its row. The unit itself does the rest.</summary>
public sealed class SnakeKingController : EnemyBaseController
{
    public override void Setup(ConfigEnemyRecord record, ConfigWaveTurnRecord turn)
    {
        base.Setup(record, turn);
        var snake = (SnakeKing)Unit;
        snake.AttackMoveSpeed = record.Speed * turn.SpeedScale;
        snake.SegmentHp = record.HP * turn.HpScale;
        snake.IncreaseHpStep = record.IncreateHpStep * turn.HpScale;
        snake.IncreaseHpMaxStack = (int)MathF.Round(turn.HpScale * record.IncreateHpMaxStack);
    }

    public override void UpdateDT(float dt)
    {
    }
}
