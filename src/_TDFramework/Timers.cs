namespace TD;

/// <summary>The ways in which combat objects count time, each over a plain number of seconds.</summary>
internal static class Timers
{
    private const float Slack = 1e-4f;

    /// <summary>A sum of frame times can fall a hair short of a lifetime, which would let one more dose of damage in.</summary>
    public static bool IsOver(float elapsed, float lifetime) => elapsed + Slack >= lifetime;

    /// <summary>Counts a running timer down; true only for the step in which it runs out.</summary>
    public static bool RunsOut(ref float timer, float dt)
    {
        if (timer <= 0f)
        {
            return false;
        }

        timer -= dt;
        return timer <= 0f;
    }

    /// <summary>Counts a timer up; true, with the timer back at zero, for the step in which it reaches the period.</summary>
    public static bool ComesRound(ref float timer, float dt, float period)
    {
        if (!Recurs(ref timer, dt, period))
        {
            return false;
        }

        timer = 0f;
        return true;
    }

    /// <summary>
    /// Like <see cref="ComesRound"/>, but the overshoot counts toward the next period, so the pace is the same at any frame rate.
    /// No more than one step is carried: a period too short to keep up with does not pile up a burst.
    /// </summary>
    public static bool Recurs(ref float timer, float dt, float period)
    {
        timer += dt;
        if (timer < period)
        {
            return false;
        }

        timer = MathF.Min(timer - period, dt);
        return true;
    }
}
