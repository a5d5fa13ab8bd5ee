namespace Cinderline.Engine;

/// <summary>Who is called in each phase of the frame, in the order they were enabled, and who is destroyed at its end.</summary>
internal static class Schedule
{
    private static readonly List<Component?>[] Phases =
        [.. Enumerable.Range(0, CallbackSet.PerFrameCount).Select(_ => new List<Component?>())];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<Entity> Doomed = new();

    static Schedule() => Statics.ResetWith(() =>
    {
        Array.ForEach(Phases, phase => phase.Clear());
        Unstarted.Clear();
        Doomed.Clear();
    });

    /// <summary>Adds a component to a phase and gives its place there.</summary>
    public static int Join(Callback phase, Component component)
    {
        var members = Phases[(int)phase];
        members.Add(component);
        return members.Count - 1;
    }

    /// <summary>Leaves a gap that the next walk closes, so leaving is safe during a walk.</summary>
    public static void Leave(Callback phase, int place) => Phases[(int)phase][place] = null;

    public static void StartSoon(Component component) => Unstarted.Enqueue(component);

    public static void DestroySoon(Entity entity) => Doomed.Enqueue(entity);

    /// <summary>Calls a phase's members. One that joins meanwhile waits for the next walk, so it always starts first.</summary>
    public static void Run(Callback phase)
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }

        var members = Phases[(int)phase];
        CloseGaps(phase, members);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            members[i]?.Call(phase);
        }
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }
    }

    private static void CloseGaps(Callback phase, List<Component?> members)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
            {
                continue;
            }

            if (kept != i)
            {
                members[kept] = member;
                member.MoveTo(phase, kept);
            }

            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
