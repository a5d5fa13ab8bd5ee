/*
 * Mirrors the state of GamePlayManager in texts and a slider. The first showing subscribes to the
 * manager's events, and from then on each handler redraws its own part. Every showing also reads
 * the current values directly, which covers changes made before the subscription.
 */
namespace Zorvan;

/// <summary>The HUD: gold, hit points, the wave, and how much of it is beaten.</summary>
public sealed class UIGamePlayPopup : UIPopup
{
    private const float BumpScale = 1.5f;
    private const float BumpSeconds = 0.3f;

    [Field] private Text _txtGold = null!;
    [Field] private SceneObject? _objBtnSetting;
    [Field] private Text _txtWave = null!;
    [Field] private Slider _sliderEnemy = null!;
    [Field] private Text _txtHP = null!;
    [Field] private Transform _transGoldIcon = null!;
    [Field] private SceneObject _objContainer = null!;

    /// <summary>
    /// Keeps later showings from subscribing again, which would run every handler several times per
    /// event.
    /// </summary>
    private bool _isInit;

    /// <summary>Where coins fly to.</summary>
    public Transform TransGoldIcon => _transGoldIcon;

    private static GamePlayManager Manager => GamePlayManager.Required;

    public void OnWavePrepare()
    {
        // WaveIndex counts from 0, so index 0 of 5 waves reads "Wave 1/5".
        _txtWave.Value = $"Wave {Manager.WaveIndex + 1}/{Manager.TotalWave}";
        _sliderEnemy.Value = 0f;
        Bump(_txtWave.Transform);
    }

    public void OnGoldChanged(int gold)
    {
        _txtGold.SetNumber(gold);
        Bump(_transGoldIcon);
    }

    /// <summary>
    /// The cast comes before the division to keep the fraction: 3 of 12 gives 0.25.
    /// </summary>
    public void OnEnemyKilledChanged() => _sliderEnemy.Value = (float)Manager.EnemyKilledCount / Manager.EnemyTotalCount;

    public void OnHPChanged()
    {
        _txtHP.SetNumber(Manager.HP);
        Bump(_txtHP.Transform);
    }

    /// <summary>The mode has no settings.</summary>
    public void OnBtnSettingClick()
    {
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (!_isInit)
        {
            _isInit = true;
            Manager.OnWavePrepare += OnWavePrepare;
            Manager.OnGoldChanged += OnGoldChanged;
            Manager.OnEnemyKilledChanged += OnEnemyKilledChanged;
            Manager.OnHPChanged += OnHPChanged;
        }

        _txtGold.SetNumber(Manager.Gold);
        _txtHP.SetNumber(Manager.HP);
        OnWavePrepare();
        _objContainer.SetActive(!Manager.IsCPI);
    }

    private static void Bump(Transform changed)
    {
        // Ends a bump that is still running, so that quick changes restart the effect instead of
        // leaving two tweens to fight over the scale.
        changed.KillTweens();
        changed.TweenScale(1f, BumpSeconds).From(BumpScale);
    }
}
