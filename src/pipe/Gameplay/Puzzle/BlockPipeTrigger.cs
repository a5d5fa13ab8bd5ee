namespace Zorvan;

/// <summary>Marks a collider as part of a pipe. Touching it does nothing: troops meet pipes through their chain.</summary>
public sealed class BlockPipeTrigger : Component, ITriggerListener
{
    [Field] private BlockUnit? _blockUnit;

    public void OnTriggerEnter(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
