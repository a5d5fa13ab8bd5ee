/*
 * Tracks the age of a pooled effect: Setup rewinds the timer and attaches the object to its unit,
 * UpdateDt ages it, and Delete stops it before handing it back. Expiry is only reported, so the
 * caller has to act on it.
 */
namespace TD;

/// <summary>An effect that sits on a unit, such as a status icon or an aura, and is stepped by that unit.</summary>
public class UnitEffectObject : Component
{
    private float _timer;

    public string Id { get; private set; } = "";

    public bool Permanent { get; private set; }

    public float Duration { get; private set; }

    public Unit? By { get; private set; }

    public bool IsRunning { get; private set; }

    public string GetPoolId() => Id;

    public void Setup(string id, float duration, bool permanent, Unit by)
    {
        _timer = 0f;
        Id = id;
        Duration = duration;
        Permanent = permanent;
        By = by;
        IsRunning = true;
        Transform.SetParent(by.Transform);
        // Placed after the parenting, so the anchor point has the last word.
        Transform.Position = by.GetPosition().WithZ();
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(by.EffectScale);
    }

    public void UpdateDt(float dt)
    {
        if (IsRunning && !Permanent)
        {
            _timer += dt;
        }
    }

    /// <summary>
    /// With a duration of 0 it is true before the first step.
    /// </summary>
    public bool IsExpired() => !Permanent && _timer >= Duration;

    public void Delete()
    {
        IsRunning = false;
        TDObjectManager.Required.ReturnUnitEffect(this);
    }
}
