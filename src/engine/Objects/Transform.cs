namespace Cinderline.Engine;

/// <summary>An object's place in the tree and in space: y is up, and angles are degrees, counter-clockwise about z.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;

    /// <summary>When set, it is set on every descendant too.</summary>
    private bool _stale = true;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    /// <summary>The live list of children. A <c>foreach</c> over the transform itself walks a snapshot.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; setting one past the end makes this the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local rotation as three angles, each read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => _localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>The local angle about z; setting it drops any turn about the other axes.</summary>
    public float LocalAngle
    {
        get => LocalAngles.Z;
        set => LocalRotation = Rotations.AboutZ(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world. Under a mirrored parent a local turn shows the other way round.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * Mirror(_localRotation, Parent.Scale);
        set => LocalRotation = Parent is null ? value : Mirror(Quaternion.Conjugate(Parent.Rotation) * value, Parent.Scale);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The world angle about z; setting it drops any turn about the other axes.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Rotation = Rotations.AboutZ(value);
    }

    /// <summary>The scale in the world: exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
            {
                Recompute();
            }

            return ref _localToWorld;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>The object's enabled sorting group, kept here so that drawing finds it without a search.</summary>
    internal SortingGroup? SortingGroup { get; set; }

    private List<Transform>? Siblings => Parent?.ChildList ?? (SceneObject.IsTemplate ? null : Scenes.RootList);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The inverse of <see cref="ToWorld"/>. Along an axis scaled to nothing every point lies at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(_localRotation.IsIdentity ? offset : Vector3.Transform(offset, Quaternion.Conjugate(_localRotation)), _localScale);
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root. Giving the present parent changes nothing.
    /// </summary>
    /// <remarks>An object that is being destroyed stays where it is, and one put under a destroyed parent ends with the frame.</remarks>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || SceneObject.IsEnding)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{SceneObject}' cannot be placed under itself.");
        }

        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Reattach(parent);
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        }
        else
        {
            Reattach(parent);
        }

        SceneObject.RefreshActivity();
        if (parent is { SceneObject.IsEnding: true })
        {
            SceneObject.Destroy();
        }
    }

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of a name, or the descendant at a path such as "Container/Title"; null when there is none.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Walks the children as they are now, so the loop may move or destroy them.</summary>
    public IEnumerator<Transform> GetEnumerator() => ChildList.ToList().GetEnumerator();

    /// <summary>A transform lasts as long as its object.</summary>
    public override void Destroy() => DestroyNow();

    /// <inheritdoc cref="Destroy"/>
    public override void DestroyNow() => throw new InvalidOperationException($"Destroy '{SceneObject}' itself, not its transform.");

    /// <summary>A transform of the same kind and local placement that belongs to nothing yet.</summary>
    internal virtual Transform Duplicate() =>
        new() { _localPosition = _localPosition, _localRotation = _localRotation, _localScale = _localScale };

    internal void Detach()
    {
        // From the back: what comes and goes often was added last.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is var index and >= 0)
        {
            siblings.RemoveAt(index);
        }
    }

    private protected void Invalidate()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in ChildList)
        {
            child.Invalidate();
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    private static Quaternion Mirror(Quaternion turn, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new Quaternion(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private void Reattach(Transform? parent)
    {
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity)
        {
            local *= Matrix4x4.CreateFromQuaternion(_localRotation);
        }

        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _stale = false;
    }
}
