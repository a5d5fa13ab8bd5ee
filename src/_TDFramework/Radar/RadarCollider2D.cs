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

    // The list starts empty, and the colliders go on touching what they touched while the radar was off without telling it:
    // what is inside now enters again. An object that comes back from its pool touches nothing yet.
    protected override void OnEnable()
    {
        var components = SceneObject.Components;
        for (var c = 0; c < components.Count && IsLive; c++)
        {
            if (components[c] is not Collider collider)
            {
                continue;
            }

            // An owner may leave its pool on a hit, and its colliders then touch nothing.
            var touching = collider.Touching;
            for (var i = touching.Count - 1; i >= 0 && IsLive; i = Math.Min(i, touching.Count) - 1)
            {
                BeginContact(touching[i]);
            }
        }
    }
}
