using System.Runtime.CompilerServices;

namespace Cinderline.Engine;

/// <summary>Lets a <see cref="Wait"/> be awaited without making a task for it.</summary>
public readonly struct WaitAwaiter(Wait wait) : ICriticalNotifyCompletion
{
    public bool IsCompleted => wait.Cancellation.IsCancellationRequested || (!wait.IsEndOfFrame && wait.IsOver);

    public void GetResult() => wait.Cancellation.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Waits.Add(wait, continuation);

    public void UnsafeOnCompleted(Action continuation) => Waits.Add(wait, continuation);
}
