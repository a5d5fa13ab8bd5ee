namespace Cinderline.Engine;

/// <summary>Stands for a scene object and everything below it, where <see cref="Tweens.KillWithin"/> looks for tweens.</summary>
internal sealed class TweenTree(Transform root)
{
    /// <summary>Whether the tween changes, or is linked to, anything in the tree.</summary>
    public bool Holds(Tween tween) => IsInTree(tween.Target) || IsInTree(tween.Settings.Link);

    private bool IsInTree(object? entity) => entity is Entity found && found.Holder.Transform.IsWithin(root);
}
