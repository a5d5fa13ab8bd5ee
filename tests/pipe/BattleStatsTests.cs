namespace Zorvan.Tests;

public sealed class BattleStatsTests
{
    /// <summary>The ground is a band 1.3 either side of its line.</summary>
    [Fact]
    public void AnEnemyLandsOnTheGroundAsStrongAsItsRowTimesItsTurn()
    {
        var turn = Turn(EnemyId.Wolf);
        (turn.HpScale, turn.SpeedScale, turn.AttackScale) = (2f, 0.5f, 3f);
        using var stage = new Stage(new GameConfig { Waves = [Wave(turn)] });
        var row = ConfigManager.Enemy.GetById(EnemyId.Wolf)!;
        stage.Press("Play");

        stage.Until(() => Enemies is [{ Invisible: false }]);
        var wolf = Enemies[0];

        Assert.Equal((row.HP * 2, row.Speed * 0.5f, row.Attack * 3), (wolf.GetMaxHP(), wolf.GetSpeed(), wolf.GetAttack()));
        Assert.InRange(wolf.Transform.Position.Y - Manager.Map.Ground.Transform.Position.Y, -1.31f, 1.31f);
    }

    [Fact]
    public void ATroopGainsWhatItsEquipmentAdds()
    {
        using var stage = new Stage(Source(3, 0), Gear(3, 1, EquipmentId.Horse), Gear(3, 2, EquipmentId.Sword));
        var (troop, horse, sword) = (
            ConfigManager.Troop.GetTroop(TroopId.Man, 1)!,
            ConfigManager.Equipment.GetEquipment(EquipmentId.Horse, 1)!,
            ConfigManager.Equipment.GetEquipment(EquipmentId.Sword, 1)!);
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();

        stage.Until(() => Troops is [{ CurState: TroopController.State.Ground }]);
        var man = Troops[0].Unit;

        Assert.Equal(troop.Attack + horse.AttackAddValue + sword.AttackAddValue, man.GetAttack());
        Assert.Equal(troop.Speed + horse.SpeedAddValue + sword.SpeedAddValue, man.GetSpeed());
    }
}
