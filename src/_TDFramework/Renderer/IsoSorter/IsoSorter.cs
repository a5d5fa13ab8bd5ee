namespace TD;

/// <summary>
/// Keeps a sorting order in step with the object's height, so that what stands lower on the screen is drawn in front.
/// </summary>
public abstract class IsoSorter : Component
{
    private const float OrdersPerUnit = 100f;

    private float _y;

    protected abstract void SetOrder(int order);

    protected override void OnCreate() => Sort();

    protected override void OnLateUpdate()
    {
        if (Transform.Position.Y != _y)
        {
            Sort();
        }
    }

    private void Sort()
    {
        _y = Transform.Position.Y;
        SetOrder(-(int)(_y * OrdersPerUnit));
    }
}
