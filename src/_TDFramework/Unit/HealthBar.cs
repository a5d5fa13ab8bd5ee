namespace TD;

/// <summary>The bar above a unit, which shows for a while after each change of health.</summary>
public class HealthBar : Component
{
    /// <summary>The fill, whose x scale is the share of health left.</summary>
    [Field] private Transform _tranScale = null!;

    /// <summary>With 0 or less the bar stays until the health is gone.</summary>
    [Field] private float _autoHideDur;

    private float _timer;

    public void Set(float ratio)
    {
        if (ratio <= 0f)
        {
            Hide();
            return;
        }

        SceneObject.SetActive(true);
        _timer = _autoHideDur;
        _tranScale.LocalScale = _tranScale.LocalScale with { X = ratio };
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _timer = 0f;
    }

    public void UpdateDt(float dt)
    {
        if (Timers.RunsOut(ref _timer, dt))
        {
            Hide();
        }
    }
}
