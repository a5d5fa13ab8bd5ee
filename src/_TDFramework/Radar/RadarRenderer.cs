namespace TD;

/// <summary>The base of whatever shows a radar's range.</summary>
public class RadarRenderer : Component
{
    public virtual void SetRange(float radius)
    {
    }

    public virtual void Visible(bool visible) => SceneObject.SetActive(visible);
}
