namespace TD;

/// <summary>The base of every unit view.</summary>
public class TDRenderer : Component
{
    public virtual void PlayAnim(string animName)
    {
    }
}
