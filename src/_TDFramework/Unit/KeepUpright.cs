namespace TD;

/// <summary>Keeps an object level on screen however its parent turns, as the health bar of a vehicle should be.</summary>
public sealed class KeepUpright : Component
{
    protected override void OnLateUpdate() => Transform.Rotation = Quaternion.Identity;
}
