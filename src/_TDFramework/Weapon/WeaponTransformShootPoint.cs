namespace TD;

/// <summary>A muzzle: projectiles start at one transform, whatever the target.</summary>
public class WeaponTransformShootPoint : WeaponShootPoint
{
    /// <summary>This object's own, unless set.</summary>
    [Field] private Transform? _point;

    public override Vector2 GetPoint(Unit? target) => (_point ?? Transform).Position.XY;

    public override void UpdateDt(float dt)
    {
    }
}
