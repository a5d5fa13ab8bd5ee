namespace Vo;

/// <summary>The two columns of a table of background weights.</summary>
public abstract class BgRateRecord<TId> where TId : struct, Enum
{
    public TId Id;
    public float Rate;
}
