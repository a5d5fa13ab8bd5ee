namespace Zorvan.Config;

/// <summary>The first two columns of every table whose rows belong to a wave.</summary>
public abstract class WaveRecord
{
    public int Stage;
    public int WaveIndex;
}
