namespace Cinderline.Engine;

/// <summary>What the fingers do together, from the first one down to the last one up. Lengths are screen pixels.</summary>
/// <remarks>The grip is the present set of fingers. Its measures start afresh when one comes or goes, so that nothing jumps.</remarks>
internal sealed class Contact
{
    private const float ShortestSpan = 1f;

    /// <summary>The fingers of this frame, counting those that have just lifted.</summary>
    public int Fingers { get; private set; }

    public int FingersLeft { get; private set; }

    public int MostFingers { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>The length of the way that the busiest finger of each frame has gone.</summary>
    public float Wander { get; private set; }

    /// <summary>Set once a lasting gesture has begun, after which the contact is no tap.</summary>
    public bool IsClaimed { get; set; }

    public bool IsNewGrip { get; private set; }

    /// <summary>The middle of the grip when it was taken.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>The middle of the grip now.</summary>
    public Vector2 Focus { get; private set; }

    /// <summary>How many times farther apart the first two fingers are than when the grip was taken.</summary>
    public float Spread { get; private set; } = 1f;

    /// <summary>The degrees by which the first two fingers have turned counter-clockwise.</summary>
    public float Turn { get; private set; }

    public Vector2 Travel => Focus - Origin;

    public bool IsLifting => FingersLeft < Fingers;

    public bool IsOver => FingersLeft == 0;

    public void Update(IReadOnlyList<Touch> touches)
    {
        if (IsOver)
        {
            (MostFingers, Seconds, Wander, IsClaimed) = (0, 0f, 0f, false);
        }
        else
        {
            Seconds += Time.UnscaledDelta;
        }

        IsNewGrip = IsLifting || touches.Count != Fingers;
        Count(touches);
        if (Fingers == 0)
        {
            return;
        }

        if (IsNewGrip)
        {
            (Origin, Spread, Turn) = (Focus, 1f, 0f);
        }
        else if (Fingers > 1)
        {
            FollowPair(touches[0], touches[1]);
        }
    }

    private void Count(IReadOnlyList<Touch> touches)
    {
        var sum = Vector2.Zero;
        var longestMove = 0f;
        FingersLeft = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            sum += touches[i].Position;
            longestMove = MathF.Max(longestMove, touches[i].Delta.Length());
            FingersLeft += touches[i].Phase == TouchPhase.Ended ? 0 : 1;
        }

        Fingers = touches.Count;
        MostFingers = Math.Max(MostFingers, Fingers);
        Wander += longestMove;
        Focus = Fingers > 0 ? sum / Fingers : Focus;
    }

    private void FollowPair(in Touch first, in Touch second)
    {
        var span = second.Position - first.Position;
        var spanBefore = span - (second.Delta - first.Delta);
        if (span.Length() >= ShortestSpan && spanBefore.Length() >= ShortestSpan)
        {
            Spread *= span.Length() / spanBefore.Length();
            Turn += Scalar.AngleBetween(spanBefore.Angle, span.Angle);
        }
    }
}
