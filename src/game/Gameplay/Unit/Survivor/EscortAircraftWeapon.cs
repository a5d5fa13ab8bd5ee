namespace Vo;

/// <summary>The escort aircraft's wing guns, which fire straight ahead.</summary>
public sealed class EscortAircraftWeapon : Weapon
{
    [Field] private List<EscortAircraftBarrel> _lstBarrels = [];
    [Field] private int _curBarrelCount = 1;

    public override void RangedShoot()
    {
        for (var i = 0; i < Math.Min(_curBarrelCount, _lstBarrels.Count); i++)
        {
            _lstBarrels[i].Shoot();
        }
    }
}
