namespace Cinderline.Engine;

/// <summary>Lets out sprites that fly, turn and fade by themselves. Playing and stopping reach the systems below it too.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float ShortestTime = 0.01f;
    private const float PrewarmStep = 0.1f;

    /// <summary>Seconds into the cycle; negative during the delay.</summary>
    private float _time;

    /// <summary>The part of a particle that the rate has earned but not yet let out.</summary>
    private float _owed;

    private bool _needsPrewarm;

    [Field] public bool PlayOnEnable { get; set; } = true;

    [Field] public bool Loop { get; set; }

    /// <summary>The length of one cycle, in seconds.</summary>
    [Field] public float Duration { get; set; } = 1f;

    [Field] public float Delay { get; set; }

    /// <summary>Makes a loop begin as if it had long been running.</summary>
    [Field] public bool Prewarm { get; set; }

    [Field] public bool UnscaledTime { get; set; }

    /// <summary>Particles a second.</summary>
    [Field] public float Rate { get; set; }

    [Field] public Burst[] Bursts { get; set; } = [];

    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle of this system is gone.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts a cycle; a loop that is already running just runs on. Living particles stay.</summary>
    public void Play() => ForEachBelow(Transform, static system => system.Begin());

    /// <summary>Lets out no more; living particles live out their lives.</summary>
    public void Stop() => ForEachBelow(Transform, static system => system.IsEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForEachBelow(Transform, static system => system.Count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnAnimate()
    {
        if (_needsPrewarm)
        {
            _needsPrewarm = false;
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Count = 0;
    }

    private static void ForEachBelow(Transform transform, Action<ParticleSystem> action)
    {
        foreach (var component in transform.SceneObject.ComponentList)
        {
            if (component is ParticleSystem system)
            {
                action(system);
            }
        }

        foreach (var child in transform.ChildList)
        {
            if (child.SceneObject.IsActive)
            {
                ForEachBelow(child, action);
            }
        }
    }

    private void Begin()
    {
        if (IsEmitting && Loop)
        {
            return;
        }

        IsEmitting = true;
        _time = -Delay;
        _owed = 0f;
        _needsPrewarm = Prewarm && Loop;
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        var cycle = MathF.Max(Duration, ShortestTime);
        var end = _time + seconds;
        while (IsEmitting && end >= cycle)
        {
            EmitUntil(cycle);
            end -= cycle;
            _time = 0f;
            IsEmitting = Loop;
        }

        if (IsEmitting)
        {
            EmitUntil(end);
        }
    }

    private void EmitUntil(float time)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= _time && burst.Time < time)
            {
                Emit(burst.Count);
            }
        }

        _owed += Rate * Quality.ParticleShare * MathF.Max(time - MathF.Max(_time, 0f), 0f);
        var due = (int)_owed;
        _owed -= due;
        _time = time;
        Emit(due);
    }
}
