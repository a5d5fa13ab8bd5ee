namespace Vo;

/// <summary>Runs one stage from its set-up to its result.</summary>
public sealed class GameplayManager : ManualSingletonMono<GameplayManager>
{
    private int _goldCollected;

    public int GoldCollected => _goldCollected;
}
