namespace TD;

/// <summary>A radar fed by the collider on its object, whose radius is 1 so that the object's scale is the range.</summary>
public class RadarCollider2D : Radar, ITriggerListener
{
    public override void SetRange(float range)
    {
        base.SetRange(range);
        Transform.LocalScale = new Vector3(Range, Range, 1f);
    }

    public void OnTriggerEnter(Collider other) => BeginContact(other);

    public void OnTriggerExit(Collider other) => EndContact(other);
}
