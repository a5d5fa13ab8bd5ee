namespace Zorvan;

/// <summary>The kinds of enemy, named as their templates are.</summary>
public enum EnemyId
{
    None,
    Normal1,
    Range1,
    Elite1,
    SnakeKing,
    Wolf,
    Range2,
}
