namespace Zorvan;

/// <summary>A pipe that adds troops to each group.</summary>
public sealed class BlockPipePlus : BlockCopyingPipe
{
    public override void ApplyEffect(Unit unit, int pathIndex)
    {
        if (IsRunning && AdmitTroop(unit) is { IsLastMan: true } troop)
        {
            AddCopies(troop, ZorvanUtils.GetPlusValue(Data.Star), pathIndex);
        }
    }
}
