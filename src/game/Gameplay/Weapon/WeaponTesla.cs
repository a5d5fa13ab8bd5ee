/*
 * Passes each attack order to the coils in use, which fire through this weapon. The base Play and
 * SetBarrelLevel call UpdateRenderer, which shows and places the coils for the level, while Play
 * and Evolve choose the sprites.
 */
namespace Vo;

/// <summary>A set of coils, each of which sends a chain of lightning through the enemies in range.</summary>
public sealed class WeaponTesla : WeaponCar
{
    [Field] private List<WeaponTeslaBarrel> _lstBarrels = [];
    [Field] private List<SpriteRenderer> _lstBarrelRenderer = [];
    [Field] private List<Sprite> _lstSprBarrel = [];
    [Field] private List<SpriteRenderer> _lstBarrelFlashRenderer = [];
    [Field] private List<Sprite> _lstSprBarrelFlash = [];
    [Field] private float _barrelDistance = 0.3f;

    public override int BarrelCapacity => _lstBarrels.Count;

    public override void Play()
    {
        base.Play();
        // Puts the normal sprites back, so a look set by an earlier Evolve does not outlast a new
        // Play.
        Dress(WeaponForm.Normal);
    }

    public override void RangedShoot()
    {
        for (var i = 0; i < BarrelsInUse; i++)
        {
            _lstBarrels[i].Shoot();
        }
    }

    public override void UpdateRenderer() => BarrelLayout.Arrange(_lstBarrels, _curBarrelLevel, _barrelDistance);

    public override void Evolve() => Dress(WeaponForm.Evolved);

    private void Dress(WeaponForm form)
    {
        Dress(_lstBarrelRenderer, _lstSprBarrel, form);
        Dress(_lstBarrelFlashRenderer, _lstSprBarrelFlash, form);
    }
}
