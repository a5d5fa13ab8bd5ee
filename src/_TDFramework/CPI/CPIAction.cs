namespace TD;

/// <summary>One step in the script of a scene that is recorded for a promotional video.</summary>
public abstract class CPIAction : Component
{
    [Field] protected float _delay;

    public abstract Task Run();
}
