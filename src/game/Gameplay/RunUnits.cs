namespace Vo;

/// <summary>Brings the run's units on stage by their ids, and takes them off without a death.</summary>
internal static class RunUnits
{
    /// <summary>Takes a unit from its pool and gives its controller, for the caller to set up and play.</summary>
    public static T Create<T>(UnitId id) where T : UnitController => Create<T>(id.ToString());

    public static T Create<T>(string id) where T : UnitController =>
        TDObjectManager.Required.CreateUnit(id)?.Controller as T
        ?? throw new InvalidOperationException($"The registry has no unit {id} with a {typeof(T).Name}.");

    /// <summary>Deletes a unit that may still be alive, so that nothing goes on aiming at it.</summary>
    public static void Remove(Unit unit)
    {
        TDObjectManager.Required.RemoveUnitFromFilter(unit);
        unit.Delete();
    }
}
