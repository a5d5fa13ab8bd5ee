namespace Cinderline.Engine;

/// <summary>What scene objects and components share: an identity, and a life that ends. Test for it with <c>Exists()</c>.</summary>
public abstract class Entity
{
    private static int _lastId;

    private protected Entity()
    {
    }

    public int InstanceId { get; } = ++_lastId;

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>The scene object that this is, or that carries it.</summary>
    internal abstract SceneObject Holder { get; }

    /// <summary>Destroys this at the end of the frame; until then it lives on as before.</summary>
    public virtual void Destroy() => Schedule.DestroySoon(this);

    public abstract void DestroyNow();
}
