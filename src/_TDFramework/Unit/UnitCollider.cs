namespace TD;

/// <summary>Leads a radar from a collider or a grid circle on the same object to its unit.</summary>
public class UnitCollider : Component
{
    [Field] public Unit? Unit { get; private set; }

    public void Init(Unit unit) => Unit = unit;
}
