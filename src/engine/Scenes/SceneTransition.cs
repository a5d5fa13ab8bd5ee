namespace Cinderline.Engine;

/// <summary>Changes the scene behind a closing iris. Presses and further requests are swallowed until it has opened again.</summary>
public sealed class SceneTransition : Component
{
    private const string TemplateName = "scene_transition";

    private static SceneTransition? _running;

    [Field] private float _closeSeconds = 0.4f;
    [Field] private float _holdSeconds = 0.25f;
    [Field] private float _openSeconds = 0.4f;

    /// <summary>The hole through which the scene shows; it shrinks from its template scale to nothing.</summary>
    [Field] private Transform? _iris;

    /// <summary>Grows to its template scale as the iris shuts.</summary>
    [Field] private Transform? _emblem;

    private Vector3 _irisScale;
    private Vector3 _emblemScale;
    private bool _isShut;

    public static bool IsRunning => _running.Exists();

    /// <summary>Nothing of the scene shows, so a long frame goes unnoticed.</summary>
    public static bool IsCovering => _running.Exists() && _running._isShut;

    public static void To(string scene)
    {
        if (IsRunning || !Scenes.Confirm(scene))
        {
            return;
        }

        _running = Assets.Load<Template>(TemplateName)?.Copy<SceneTransition>() ?? new SceneObject(TemplateName).Add<SceneTransition>();
        _running.SceneObject.KeepAcrossScenes();
        _running.StartRoutine(_running.Run(scene));
    }

    protected override void OnCreate()
    {
        _irisScale = _iris?.LocalScale ?? default;
        _emblemScale = _emblem?.LocalScale ?? default;
    }

    private IEnumerator<Wait> Run(string scene)
    {
        Input.IsSwallowed = true;
        yield return Wait.For(StartRoutine(Move(0f, 1f, _closeSeconds)));

        // Reading the scene makes one long frame, which nobody sees while the screen is covered.
        var load = new SceneLoad(scene) { IsHeld = true };
        yield return Wait.UnscaledSeconds(_holdSeconds);

        load.IsHeld = false;
        yield return Wait.Until(() => load.IsDone);

        // The new scene starts, and lays itself out, while it is still covered.
        yield return Wait.Frames(2);
        yield return Wait.For(StartRoutine(Move(1f, 0f, _openSeconds)));
        Input.IsSwallowed = false;
        SceneObject.DestroyNow();
    }

    private IEnumerator<Wait> Move(float from, float to, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.UnscaledDelta)
        {
            Show(float.Lerp(from, to, time / seconds));
            yield return Wait.NextFrame;
        }

        Show(to);
    }

    private void Show(float closed)
    {
        var open = 1f - closed;
        _isShut = open == 0f;
        _iris?.LocalScale = _irisScale * (open * open);
        _emblem?.LocalScale = _emblemScale * Scalar.InverseLerp(0.6f, 1f, closed);
    }
}
