namespace Orvel.UI;

/// <summary>The two looks of a <see cref="UIWyTab"/>: enabled is the normal one, and disabled that of the current tab.</summary>
public class UIWyTabBaseEffect : Component
{
    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }

    public void Play(bool enable)
    {
        if (enable)
        {
            Enable();
        }
        else
        {
            Disable();
        }
    }
}
