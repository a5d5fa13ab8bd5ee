/*
 * Adds copies when the last man of a group passes, so that the group grows by its star's factor.
 */
namespace Zorvan;

/// <summary>A pipe that multiplies each group.</summary>
public sealed class BlockPipeX : BlockCopyingPipe
{
    public override void ApplyEffect(Unit unit, int pathIndex)
    {
        if (AdmitTroop(unit) is { IsLastMan: true } troop)
        {
            // The group itself counts once: 5 troops at a factor of 3 gain 5 * 2 = 10, making 15.
            AddCopies(troop, troop.TotalTroops * (ZorvanUtils.GetXValue(Data.Star) - 1), pathIndex);
        }
    }
}
