namespace Vo;

/// <summary>A building beside the rail. A room opens its buildings in turn, waiting for each.</summary>
public abstract class MapEventObject : Component
{
    [Field] private Vector3 _anchorPos;

    /// <summary>Where the building stands, from the point of the rail that it is placed at.</summary>
    public Vector3 AnchorPos => _anchorPos;

    public virtual Task Open() => Task.CompletedTask;

    public virtual Task Close() => Task.CompletedTask;
}
