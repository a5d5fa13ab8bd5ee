namespace Tamber;

/// <summary>Changes scenes behind a loading overlay, which stays up until the new scene calls <see cref="Finish"/>.</summary>
/// <remarks>Its object must outlive scenes, as one with a <see cref="GlobalData"/> does. Ask for one change at a time.</remarks>
public class TamberSceneManager : ManualSingletonMono<TamberSceneManager>
{
    private const int CoverMilliseconds = 200;

    [Field] private TamberOverlayLoading _overlayLoading = null!;

    /// <summary>The share of the bar that loading the scene fills. The rest is for the scene's own data.</summary>
    [Field] private float _loadScenePercent = 0.1f;

    private string? _prevScene;
    private object? _prevParam;
    private string? _currentScene;
    private object? _currentParam;
    private bool _sceneDataLoadded;
    private bool _sceneLoaded;
    private float _finishLoadTime;
    private SceneLoad? _asyncOperation;
    private bool _loadRefused;

    /// <summary>What <see cref="Back"/> led to before the running change, in case that fails.</summary>
    private (string? Scene, object? Param) _earlier;

    [Field] public EventCallback OnChangeSceneEvent { get; private set; } = new();

    public TamberOverlayLoading OverlayLoading => _overlayLoading;

    public string? PrevScene => _prevScene;

    public string? CurrentScene
    {
        get => _currentScene;
        set => _currentScene = value;
    }

    /// <summary>What the current scene was opened with.</summary>
    public object? Param
    {
        get => _currentParam;
        set => _currentParam = value;
    }

    /// <summary>The real seconds since the last change finished; 0 while one runs.</summary>
    public float FinishLoadingSceneTime => _finishLoadTime > 0f ? Time.UnscaledNow - _finishLoadTime : 0f;

    /// <summary>
    /// Returns at once. A scene that cannot be loaded is logged, all stays as it was, and the callback is not called.
    /// </summary>
    public void ChangeScene(string scene, object? p = null, Action? cb = null)
    {
        _earlier = (_prevScene, _prevParam);
        (_prevScene, _prevParam) = (_currentScene, _currentParam);
        _currentParam = p;
        Process(scene, cb).Forget();
    }

    /// <summary>Returns to the scene before this one, which then becomes the one to return to.</summary>
    public void Back()
    {
        if (!string.IsNullOrEmpty(_prevScene))
        {
            ChangeScene(_prevScene, _prevParam);
        }
    }

    /// <summary>For the new scene to say that its data is ready.</summary>
    public void Finish() => _sceneDataLoadded = true;

    public void SetLoadingDataProcess(int percent) => _overlayLoading.SetPercent(percent);

    public void SetLoadingDataProcess(float value) => _overlayLoading.SetPercent(value);

    public virtual void LoadLevel(string scene)
    {
        _asyncOperation = Scenes.LoadAsync(scene);
        _loadRefused = _asyncOperation is null;
    }

    public virtual float GetAsyncProgress(string name) => _asyncOperation?.Progress ?? 0f;

    public virtual async Task Process(string nextScene, Action? finishCb)
    {
        Announce(nextScene, LoadState.Reset);
        _finishLoadTime = 0f;
        _sceneDataLoadded = _sceneLoaded = _loadRefused = false;
        _asyncOperation = null;
        _overlayLoading.SetPercent(0);
        _overlayLoading.Show(instant: false);
        await this.DelayMilliseconds(CoverMilliseconds);

        Announce(nextScene, LoadState.Unload);
        Assets.ReleaseUnused();
        await Wait.NextFrame.OwnedBy(this);

        Announce(nextScene, LoadState.Loading);
        LoadLevel(nextScene);
        while (!_sceneLoaded)
        {
            if (_loadRefused || _asyncOperation is { IsDone: true })
            {
                GiveUp();
                return;
            }

            _overlayLoading.SetPercent(GetAsyncProgress(nextScene) * _loadScenePercent);
            await Wait.NextFrame.OwnedBy(this);
        }

        _currentScene = nextScene;
        Announce(nextScene, LoadState.Loaded);
        await Wait.Until(() => _sceneDataLoadded).OwnedBy(this);

        _overlayLoading.SetPercent(100);
        Announce(nextScene, LoadState.Finished);
        Uncover();
        finishCb?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    private void OnSceneLoaded(Scene scene) => _sceneLoaded = true;

    private void Announce(string scene, LoadState state) => OnChangeSceneEvent.Raise((scene, state));

    /// <summary>The engine has logged the reason.</summary>
    private void GiveUp()
    {
        _currentParam = _prevParam;
        (_prevScene, _prevParam) = _earlier;
        Uncover();
    }

    private void Uncover()
    {
        _overlayLoading.Hide(instant: false);
        _finishLoadTime = Time.UnscaledNow;
    }

    /// <summary>Carries the scene that is being changed to, and the step that the change has reached.</summary>
    public sealed class EventCallback : Signal<(string Scene, LoadState State)>;
}
