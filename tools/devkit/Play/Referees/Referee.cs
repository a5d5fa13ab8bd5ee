namespace Cinderline.Devkit;

/// <summary>Looks at the game after each frame, whoever plays it, and logs an error for each rule that it sees broken.</summary>
internal abstract class Referee
{
    private readonly HashSet<string> _called = [];

    public static void Attend(HeadlessHost host)
    {
        host.FrameEnded += new RunReferee().Look;
        host.FrameEnded += new PipeReferee().Look;
    }

    protected abstract void Look();

    /// <summary>A rule that stays broken is called once.</summary>
    protected void Demand(bool holds, string otherwise)
    {
        if (!holds && _called.Add(otherwise))
        {
            Log.Error($"Broken rule: {otherwise}");
        }
    }
}
