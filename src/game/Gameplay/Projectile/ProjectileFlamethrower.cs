namespace Vo;

/// <summary>A flame that stays on its nozzle and, while it is lit, hits whoever comes into one of its scanners.</summary>
public sealed class ProjectileFlamethrower : Projectile
{
    [Field] private List<RadarScanner> _lstCollider = [];
    [Field] private List<ParticleSystem> _lstParticles = [];

    private bool _isActive;

    /// <summary>The stretches of the flame, from the nozzle to the tip.</summary>
    public IReadOnlyList<RadarScanner> Colliders => _lstCollider;

    public bool IsActive => _isActive;

    public void Show(bool isActive)
    {
        if (isActive == _isActive)
        {
            return;
        }

        _isActive = isActive;
        foreach (var particles in _lstParticles)
        {
            if (isActive)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
            }
        }
    }

    public override void OnTargetEnter(Unit unit)
    {
        if (_isActive)
        {
            base.OnTargetEnter(unit);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var scanner in _lstCollider)
        {
            scanner.OnTargetEnter += OnTargetEnter;
        }
    }
}
