/*
 * Adds the weapon's icon to the base offer, chosen by equipment id alone, whatever the star.
 */
namespace Zorvan;

/// <summary>A weapon pipe on offer.</summary>
public sealed class UIBlockWeaponStation : UIBlockUnit
{
    [Field] private Image _imgWeapon = null!;

    public override void Setup(BlockRandomData offer)
    {
        base.Setup(offer);
        _imgWeapon.Sprite = ZorvanResourceManager.Required.GetIcon(offer.Data.Weapon.Id);
    }
}
