/*
 * Draws a shuffled list of targets at Setup and gives each its own bolt, shown _durMove apart and
 * starting where the last one ended. UpdateDt drives the chain and its bolts until its time is up
 * or a strike stops the projectile, after which the base class takes over.
 */
namespace Vo;

/// <summary>Chain lightning: one bolt after another, from target to target in random order.</summary>
public sealed class ProjectileTesla : Projectile
{
    private readonly List<Unit> _lstTarget = [];

    /// <summary>The life that each target was in when it was drawn. A long chain outlasts a victim's way through its pool.</summary>
    private readonly List<int> _targetLives = [];

    [Field] private List<ProjectileTeslaLightning> _lstLightningBolt = [];
    [Field] private float _durMove = 0.1f;
    [Field] private float _durStay = 0.25f;

    private int _index;
    private Vector2 _startPos;
    private ProjectileTeslaLightning? _currentLightning;
    private float _timeLife;
    private bool _isSetup;
    private int _count;

    public override void Setup(Weapon weapon, ProjectileData data, ProjectileFlyParam param)
    {
        _index = 0;
        // Bolts stay drawn after striking, so those of an earlier chain must be cleared.
        foreach (var bolt in _lstLightningBolt)
        {
            bolt.Hide();
        }

        base.Setup(weapon, data, param);
        DrawTargets(weapon.Radar.Range);
        _startPos = param.StartPos;
        _currentLightning = null;
        // The scarcest of the three sets the length: penetration 5, 3 targets and 4 bolts give 3
        // links, and 3 * 0.25 = 0.75 seconds of life.
        _count = Math.Min(data.Penetration, Math.Min(_lstTarget.Count, _lstLightningBolt.Count));
        _timeLife = _durStay * _count;
        ShowLightning();
        _isSetup = true;
    }

    public override void UpdateDt(float dt)
    {
        if (!_isSetup)
        {
            // A chain that its last strike has used up lingers and returns as any finished projectile does.
            base.UpdateDt(dt);
            return;
        }

        _timeLife -= dt;
        if (_timeLife <= 0f)
        {
            _isSetup = false;
            IsRunning = false;
            TDObjectManager.Required.ReturnProjectile(this);
            return;
        }

        _timer += dt;
        if (_timer >= _durMove)
        {
            ShowLightning();
        }

        // A strike can end the projectile in mid-loop; the remaining bolts must then not strike.
        for (var i = 0; i < _lstLightningBolt.Count && IsRunning; i++)
        {
            _lstLightningBolt[i].UpdateDt(dt);
        }

        _isSetup = IsRunning;
    }

    private bool IsReborn(int index) => _lstTarget[index].Life != _targetLives[index];

    private void DrawTargets(float range)
    {
        _lstTarget.Clear();
        _targetLives.Clear();
        if (Radar is { } radar)
        {
            radar.SetRange(range);
            radar.Scan();
            _lstTarget.AddRange(radar.LstTarget);
            _lstTarget.Shuffle();
        }

        foreach (var target in _lstTarget)
        {
            // Recorded after the shuffle, so that both lists share their indexes.
            _targetLives.Add(target.Life);
        }
    }

    private void ShowLightning()
    {
        _timer = 0f;
        // A target that has begun another life is passed over along with its bolt, and the chain
        // goes on from the last end point.
        while (_index < _count && IsReborn(_index))
        {
            _index++;
        }

        if (_index >= _count)
        {
            return;
        }

        var target = _lstTarget[_index];
        var end = target.GetPosition();
        _currentLightning = _lstLightningBolt[_index];
        _currentLightning.Show(this, _startPos, end, target, _durMove, _durStay);
        _startPos = end;
        _index++;
    }
}
