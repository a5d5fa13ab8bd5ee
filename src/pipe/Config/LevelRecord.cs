namespace Zorvan;

/// <summary>What an upgrade level adds, and what it costs.</summary>
public abstract class LevelRecord
{
    public int Level;
    public float HpAddPercent;
    public float AttackAddPercent;
    public int Cost;
}
