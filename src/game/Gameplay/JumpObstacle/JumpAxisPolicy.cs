/// <summary>Which way across an obstacle may be jumped.</summary>
public enum JumpAxisPolicy
{
    WidthOnly = 0,
    LengthOnly = 1,
    Any = 2,
}
