/*
 * Adds the bonus to the base offer: stars 1, 2 and 3 read +1, +2 and +4.
 */
namespace Zorvan;

/// <summary>A plus pipe on offer.</summary>
public sealed class UIBlockPipePlus : UIBlockUnit
{
    [Field] private Text _txtPlus = null!;

    public override void Setup(BlockRandomData offer)
    {
        base.Setup(offer);
        _txtPlus.Value = $"+{ZorvanUtils.GetPlusValue(offer.Data.Star)}";
    }
}
