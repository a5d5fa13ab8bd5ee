/*
 * Adds the multiplier to the base offer: stars 1, 2 and 3 read x2, x4 and x8.
 */
namespace Zorvan;

/// <summary>An x pipe on offer.</summary>
public sealed class UIBlockPipeX : UIBlockUnit
{
    [Field] private Text _txtX = null!;

    public override void Setup(BlockRandomData offer)
    {
        base.Setup(offer);
        _txtX.Value = $"x{ZorvanUtils.GetXValue(offer.Data.Star)}";
    }
}
