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
}
