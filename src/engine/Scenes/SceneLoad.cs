namespace Cinderline.Engine;

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is read and only the swap remains.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name) => Run(name).Forget();

    public float Progress { get; private set; }

    /// <summary>While set, the old scene stays.</summary>
    public bool IsHeld { get; set; }

    /// <summary>True once the new scene runs, or its file has proved broken.</summary>
    public bool IsDone { get; private set; }

    private async Task Run(string name)
    {
        try
        {
            await Wait.NextFrame.OwnedBy(Scenes.Lasting);
            var asset = Scenes.Prepare(name);
            Progress = ReadyProgress;
            do
            {
                await Wait.NextFrame.OwnedBy(Scenes.Lasting);
            }
            while (IsHeld);

            Scenes.Swap(asset);
            Progress = 1f;
        }
        finally
        {
            IsDone = true;
        }
    }
}
