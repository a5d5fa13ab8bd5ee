namespace Vo;

/// <summary>Writes the pause flag for everything that stops the run, so that play resumes only when the last has let go.</summary>
public static class RunPause
{
    private static readonly HashSet<Entity> Holders = [];

    static RunPause() => Statics.ResetWith(Forget);

    /// <summary>Pauses play until the holder releases it or is destroyed. Holding twice counts once.</summary>
    public static void Hold(Entity holder)
    {
        Holders.Add(holder);
        TDObjectManager.Required.IsPause = true;
    }

    public static void Release(Entity holder)
    {
        Holders.Remove(holder);
        Resume();
    }

    /// <summary>Clears the pause flag unless something still holds it.</summary>
    public static void Resume()
    {
        Holders.RemoveWhere(static holder => !holder.Exists());
        TDObjectManager.Required.IsPause = Holders.Count > 0;
    }

    /// <summary>Drops the holds of a run that is over, which would keep its whole scene in memory.</summary>
    internal static void Forget() => Holders.Clear();
}
