namespace Tamber.Tutorial;

/// <summary>The base of the one object in a scene that draws a kind of guidance for every step. It begins hidden.</summary>
public abstract class TutorialPresenter<T> : ManualSingletonMono<T> where T : TutorialPresenter<T>
{
    private CancellationTokenSource? _cancelSource;

    /// <summary>Whether the guidance was last asked to show rather than to hide.</summary>
    internal bool IsUp { get; private protected set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SetActive(false);
    }

    /// <summary>Cancels what is in progress and runs the operation in its place.</summary>
    private protected Task Replace(Func<CancellationToken, Task> operation)
    {
        Cancel();
        return Run(operation);
    }

    /// <summary>Runs an operation that the next <see cref="Cancel"/> ends. The task never fails.</summary>
    private protected async Task Run(Func<CancellationToken, Task> operation)
    {
        _cancelSource ??= new CancellationTokenSource();
        try
        {
            await operation(_cancelSource.Token);
        }
        catch (Exception)
        {
            // Cancelled or broken, a piece of guidance must not hold its step up.
        }
    }

    private protected void Cancel()
    {
        _cancelSource?.Cancel();
        _cancelSource = null;
    }

    /// <summary>The anchored position at which a child that is anchored to the centre covers a screen point.</summary>
    private protected Vector2 PlaceOf(Vector2 screenPoint) => UISpace.ToParentOf(Transform, screenPoint);
}
