namespace Vo;

/// <summary>Sees a throw through to its end, in step with the battle, when its thrower is gone.</summary>
public sealed class LooseThrow : TDObject
{
    private ThrowArcAndRoll2D _flight = null!;

    public static void TakeOver(ThrowArcAndRoll2D flight)
    {
        var loose = flight.Thrown!.FindOrAdd<LooseThrow>();
        loose._flight = flight;
        TDObjectManager.Required.AddObject(loose);
    }

    public override void UpdateDt(float dt)
    {
        _flight.UpdateDt(dt);
        if (_flight.IsCompleted)
        {
            TDObjectManager.Required.RemoveObject(this);
        }
    }

    public override string GetPoolId() => nameof(LooseThrow);
}
