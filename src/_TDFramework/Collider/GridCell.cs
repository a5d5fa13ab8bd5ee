namespace TD;

/// <summary>One cell of an <see cref="AvoidGridSystem"/>.</summary>
public struct GridCell
{
    public bool isBlocked;
}
