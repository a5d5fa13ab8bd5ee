namespace Cinderline.Devkit;

/// <summary>A bot's mouse and keyboard.</summary>
internal sealed class Hands(HeadlessHost host)
{
    /// <summary>The sine of 22.5 degrees: beyond it a direction leans nearer to a diagonal than to an axis.</summary>
    private const float Lean = 0.38f;

    private readonly HashSet<Key> _held = [];

    /// <summary>Holds the keys that come nearest to a direction; none for zero.</summary>
    public void Steer(Vector2 direction)
    {
        var heading = direction.Normalized;
        Hold(Key.W, heading.Y > Lean);
        Hold(Key.S, heading.Y < -Lean);
        Hold(Key.D, heading.X > Lean);
        Hold(Key.A, heading.X < -Lean);
    }

    /// <summary>Clicks the target if a player could, and says whether it did.</summary>
    public bool TryClick(Entity? target)
    {
        if (target is null || !host.CanReach(target))
        {
            return false;
        }

        host.Click(target);
        return true;
    }

    /// <summary>Clicks a button of that name, anywhere or only on and below an object, if one is within reach.</summary>
    public bool TryPress(string name, Entity? within = null) =>
        (within?.FindAllBelow<Button>() ?? Scenes.FindAll<Button>()).Where(button => button.SceneObject.Name == name).Any(TryClick);

    /// <summary>The buttons on or below an object that a click would get to now.</summary>
    public IEnumerable<Button> ButtonsWithin(Entity root) => root.FindAllBelow<Button>().Where(host.CanReach);

    private void Hold(Key key, bool isDown)
    {
        if (isDown && _held.Add(key))
        {
            host.Input.Press(key);
        }
        else if (!isDown && _held.Remove(key))
        {
            host.Input.Release(key);
        }
    }
}
