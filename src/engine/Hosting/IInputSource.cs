namespace Cinderline.Engine;

/// <summary>The host's queue of what the player did.</summary>
public interface IInputSource
{
    bool TryRead(out InputEvent inputEvent);
}
