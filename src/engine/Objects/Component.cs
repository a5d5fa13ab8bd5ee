using System.Runtime.CompilerServices;

namespace Cinderline.Engine;

/// <summary>A piece of behaviour or state on a scene object. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component : Entity
{
    private readonly CallbackSet _callbacks;
    private List<Routine>? _routines;
    private Places _places;
    private Stage _stage;
    private bool _started;

    protected Component() => _callbacks = CallbackSet.Of(GetType());

    private enum Stage : byte
    {
        New,
        Creating,
        Created,
        Ending,
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch.</summary>
    [Field]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>
    /// True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an object that is active in the scene.
    /// </summary>
    public bool IsLive { get; private set; }

    internal override SceneObject Holder => SceneObject;

    /// <summary>Runs the steps up to their first wait at once. The routine stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on the inactive object '{SceneObject}'.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
        {
            _routines[^1].Stop();
        }
    }

    public override void DestroyNow()
    {
        if (_stage == Stage.Ending)
        {
            return;
        }

        End();
        MarkDestroyed();
        SceneObject.ComponentList.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{SceneObject}'";

    /// <summary>Called on a template's own components once it has loaded, before any copy is made.</summary>
    protected virtual void OnValidate()
    {
    }

    /// <summary>Called once, inside the call that first makes the object active, even when the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first per-frame callback.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called each frame after routines and tweens: the turn of skeletons, animators and particles.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnBeforeDraw()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called on every created component when the application quits, before any is destroyed.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Called only if <see cref="OnCreate"/> was.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Brings the component in line with its switch and its object. Callbacks may change either, so it reads them afresh.
    /// </summary>
    internal void Refresh()
    {
        if (_stage == Stage.New && SceneObject.IsActiveInScene)
        {
            _stage = Stage.Creating;
            Call(Callback.Create);
            _stage = _stage == Stage.Creating ? Stage.Created : _stage;
        }

        SetLive(_stage == Stage.Created && Enabled && SceneObject.IsActiveInScene);
        if (!SceneObject.IsActiveInScene)
        {
            StopAllRoutines();
        }
    }

    internal void StartOnce()
    {
        if (IsLive && !_started)
        {
            _started = true;
            Call(Callback.Start);
        }
    }

    internal void Quit()
    {
        if (_stage == Stage.Created)
        {
            Call(Callback.Quit);
        }
    }

    /// <summary>Runs the last callbacks, during which the component and its neighbours still exist.</summary>
    internal void End()
    {
        var wasCreated = _stage is Stage.Creating or Stage.Created;
        _stage = Stage.Ending;
        SetLive(false);
        if (wasCreated)
        {
            Call(Callback.Destroy);
        }

        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void MoveTo(Callback phase, int place) => _places[(int)phase] = place;

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.BeforeDraw: OnBeforeDraw(); break;
                case Callback.Validate: OnValidate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception) when (callback != Callback.Validate)
        {
            Log.Exception(exception);
        }
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        for (var phase = Callback.PhysicsStep; (int)phase < CallbackSet.PerFrameCount; phase++)
        {
            if (!_callbacks.Has(phase))
            {
                continue;
            }

            if (live)
            {
                _places[(int)phase] = Schedule.Join(phase, this);
            }
            else
            {
                Schedule.Leave(phase, _places[(int)phase]);
            }
        }

        if (live && !_started && _callbacks.Has(Callback.Start))
        {
            Schedule.StartSoon(this);
        }

        Call(live ? Callback.Enable : Callback.Disable);
    }

    /// <summary>Where the component stands in each phase of the schedule.</summary>
    [InlineArray(CallbackSet.PerFrameCount)]
    private struct Places
    {
        private int _first;
    }
}
