/*
 * Spins the nozzles and switches their flames on and off, instead of firing timed shots. Play
 * prepares each flame and starts it hidden. UpdateDt then turns the wheels and, when the weapon
 * needs a target, flips IsAttacking whenever it disagrees with CanAttack, and UpdateProjectiles
 * passes the flag to the flames in use.
 */
namespace Vo;

/// <summary>A wheel of nozzles whose flames burn whatever they pass over while a target is in range.</summary>
public sealed class WeaponFlamethrower : WeaponCar
{
    [Field] private List<ProjectileFlamethrower> _projectiles = [];
    [Field] private List<Transform> _lstTransRotate = [];
    [Field] private float _rotateSpeed = 100f;
    [Field] private SpriteRenderer _base = null!;
    [Field] private List<Sprite> _lstSprBase = [];
    [Field] private List<SpriteRenderer> _lstBarrel = [];
    [Field] private List<Sprite> _lstSprBarrel = [];
    [Field] private List<SpriteRenderer> _lstBarrelFlash = [];
    [Field] private List<Sprite> _lstSprFlashes = [];

    public int CurrentBarrelLevel => _curBarrelLevel;

    public override int BarrelCapacity => _projectiles.Count;

    public override void Play()
    {
        base.Play();
        foreach (var flame in _projectiles)
        {
            flame.Setup(this, Data.RangedData.ProjectileData, new ProjectileFlyParam { StartPos = flame.Transform.Position.XY });
            flame.Show(false);
        }

        // Must match the flames just hidden: UpdateDt leaves them alone while this equals
        // CanAttack, so a leftover true would keep them dark with a target in range.
        IsAttacking = false;
        Dress(WeaponForm.Normal);
    }

    public override void UpdateDt(float dt)
    {
        if (Pause || IsControlled)
        {
            return;
        }

        foreach (var wheel in _lstTransRotate)
        {
            wheel.LocalAngle += _rotateSpeed * dt;
        }

        if (Data.RangedData.NeedTarget)
        {
            if (IsAttacking == CanAttack())
            {
                return;
            }

            IsAttacking = !IsAttacking;
        }

        UpdateProjectiles();
    }

    public override void UpdateRenderer()
    {
        // A barrel gained in mid-attack has to light here, because UpdateDt returns early until
        // the attack state changes.
        UpdateProjectiles();
        for (var i = 0; i < _lstBarrel.Count; i++)
        {
            _lstBarrel[i].SceneObject.SetActive(i < _curBarrelLevel);
        }
    }

    public override void Evolve() => Dress(WeaponForm.Evolved);

    private void UpdateProjectiles()
    {
        // BarrelsInUse is capped at the list's length, so a higher level cannot index past it.
        for (var i = 0; i < BarrelsInUse; i++)
        {
            _projectiles[i].Show(IsAttacking);
        }
    }

    private void Dress(WeaponForm form)
    {
        _base.Sprite = _lstSprBase[(int)form];
        Dress(_lstBarrel, _lstSprBarrel, form);
        Dress(_lstBarrelFlash, _lstSprFlashes, form);
    }
}
