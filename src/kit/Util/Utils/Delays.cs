namespace Tamber.Utils;

/// <summary>The kit's waits: game time in whole milliseconds, for as long as the waiting component exists.</summary>
internal static class Delays
{
    private const float MillisecondsPerSecond = 1000f;

    extension(Component owner)
    {
        public Wait Delay(float seconds) => Wait.TruncatedSeconds(seconds).OwnedBy(owner);

        public Wait DelayMilliseconds(int milliseconds) => Wait.Milliseconds(milliseconds).OwnedBy(owner);

        /// <summary>Unlike <c>Delay</c>, which takes a frame at least, this is over at once unless the time is positive.</summary>
        public Wait DelayIfAny(float seconds) => seconds > 0f ? owner.Delay(seconds) : Wait.Frames(0);

        /// <summary>
        /// Like <c>Delay</c>, but it ends as cancelled, on a later frame, once the token is cancelled; even when the owner is destroyed
        /// first, whose own waits would never end, nor would whoever awaits them.
        /// </summary>
        public Task Delay(float seconds, CancellationToken cancellation) => Until(owner.Delay(seconds), cancellation);

        /// <inheritdoc cref="Delay(Component, float, CancellationToken)"/>
        public Task DelayIfAny(float seconds, CancellationToken cancellation) => Until(owner.DelayIfAny(seconds), cancellation);

        /// <summary>Calls the action at once unless the time is positive. Killing the tween that is returned calls it off.</summary>
        public Tween? CallAfterMilliseconds(int milliseconds, Action action)
        {
            if (milliseconds > 0)
            {
                return Tweens.After(milliseconds / MillisecondsPerSecond, action).LinkedTo(owner);
            }

            action();
            return null;
        }
    }

    private static Task Until(Wait wait, CancellationToken cancellation)
    {
        if (!cancellation.CanBeCanceled)
        {
            return wait.AsTask();
        }

        if (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellation);
        }

        var ended = new TaskCompletionSource();
        var registration = cancellation.Register(() => ended.TrySetCanceled(cancellation), useSynchronizationContext: true);
        EndWith(wait, ended, registration).Forget();
        return ended.Task;
    }

    private static async Task EndWith(Wait wait, TaskCompletionSource ended, CancellationTokenRegistration registration)
    {
        await wait;
        await registration.DisposeAsync();
        ended.TrySetResult();
    }
}
