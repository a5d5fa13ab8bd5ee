namespace Zorvan.Config;

/// <summary>The weights by which one shop slot draws its offers in one wave.</summary>
public sealed class ConfigWaveBlockRateRecord : WaveRecord
{
    [Field] public int SlotIndex;
    [Field] public float Star1;
    [Field] public float Star2;
    [Field] public float Star3;
    [Field] public string Directions = "";
    [Field] public float PipeStraightPlusRate;
    [Field] public float PipeCornerPlusRate;
    [Field] public float PipeStraightXRate;
    [Field] public float PipeCornerXRate;
    [Field] public float SpawnerRate;
    [Field] public string SpawnerValue = "";
    [Field] public float WeaponStationRate;
    [Field] public string WeaponBlockTypes = "";
    [Field] public string WeaponStationValue = "";

    public BlockRandomData? Random() => RandomData() is { } data ? new BlockRandomData(data, RandomDirection()) : null;

    /// <summary>A corner faces the other way, so that it takes what a spawner facing <paramref name="direction"/> sends.</summary>
    public BlockRandomData? RandomFollowDirection(BlockDirection direction) => RandomData() is { } data
        ? new BlockRandomData(data, ZorvanUtils.IsCorner(data.Type) ? ZorvanUtils.GetOppositeDirection(direction) : direction)
        : null;

    /// <summary>Null only when no kind has a weight.</summary>
    public BlockUnitData? RandomData()
    {
        var star = RandomStar();
        var kind = Draw(
            PipeStraightPlusRate, PipeCornerPlusRate, PipeStraightXRate, PipeCornerXRate, SpawnerRate, WeaponStationRate);
        return kind switch
        {
            0 => new BlockUnitData(BlockUnitType.PipeStraightPlus, star),
            1 => new BlockUnitData(BlockUnitType.PipeCornerPlus, star),
            2 => new BlockUnitData(BlockUnitType.PipeStraightX, star),
            3 => new BlockUnitData(BlockUnitType.PipeCornerX, star),
            4 => new BlockUnitData(BlockUnitType.Spawner, star, troop: RandomSpawner(SpawnerValue)),
            5 => new BlockUnitData(RandomWeaponBlockType(), star, equipment: RandomWeaponStation(WeaponStationValue)),
            _ => null,
        };
    }

    public BlockDirection RandomDirection() => ListCell.Draw<BlockDirection>(Directions);

    public int RandomStar() => Draw(Star1, Star2, Star3) is var index and >= 0 ? index + 1 : Define.MAX_BLOCK_STAR;

    public TroopId RandomSpawner(string troops) => ListCell.Draw<TroopId>(troops);

    public BlockUnitType RandomWeaponBlockType() => ListCell.Draw<BlockUnitType>(WeaponBlockTypes);

    public EquipmentId RandomWeaponStation(string equipment) => ListCell.Draw<EquipmentId>(equipment);

    /// <summary>
    /// The weight that a draw falls in. The full sum falls in the last one above 0; with none such, -1. A weight below 0 counts
    /// as none, so that it cannot shift the draw onto a kind that has no weight.
    /// </summary>
    internal static int IndexAt(float draw, params ReadOnlySpan<float> weights)
    {
        var last = -1;
        for (var i = 0; i < weights.Length; i++)
        {
            var weight = WeightOf(weights[i]);
            if (weight > draw)
            {
                return i;
            }

            draw -= weight;
            last = weight > 0f ? i : last;
        }

        return last;
    }

    private static int Draw(params ReadOnlySpan<float> weights)
    {
        var sum = 0f;
        foreach (var weight in weights)
        {
            sum += WeightOf(weight);
        }

        return IndexAt(Chance.Between(0f, sum), weights);
    }

    private static float WeightOf(float weight) => weight > 0f ? weight : 0f;
}
