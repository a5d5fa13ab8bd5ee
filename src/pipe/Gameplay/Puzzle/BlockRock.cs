namespace Zorvan;

/// <summary>An obstacle: it has no exits and no stars, and joins no chain.</summary>
public sealed class BlockRock : BlockUnit
{
    public override void SetupStar(int star)
    {
    }

    public override void ConnectLine(BlockSpawner root)
    {
    }

    public override void DisconnectLine()
    {
    }
}
