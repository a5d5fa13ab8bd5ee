namespace Zorvan.Config;

/// <summary>The first two columns of every table whose rows belong to a wave.</summary>
public abstract class WaveRecord
{
    [Field] public int Stage;
    [Field] public int WaveIndex;
}
