namespace Vo;

/// <summary>What an enemy chases.</summary>
public enum EnemyMoveStrategy
{
    None = 0,
    FollowTrain = 1,
    FollowHero = 2,
    FollowTrainKeepDistance = 3,
}
