namespace Vo;

/// <summary>A battery of mortars, each of which lobs a shell at a target of its own.</summary>
public sealed class WeaponCannon : WeaponCar
{
    [Field] private List<WeaponCannonBarrel> _lstBarrels = [];
    [Field] private float _barrelDistance = 0.3f;

    public override int BarrelCapacity => _lstBarrels.Count;

    public override void RangedShoot()
    {
        var shells = Math.Min(BarrelsInUse, Radar.LstTarget.Count);
        for (var i = 0; i < shells; i++)
        {
            _lstBarrels[i].Shoot(Radar.LstTarget[i]);
        }
    }

    public override void UpdateRenderer() => BarrelLayout.Arrange(_lstBarrels, _curBarrelLevel, _barrelDistance);
}
