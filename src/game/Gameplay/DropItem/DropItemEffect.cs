/*
 * Starts two endless linear rotations when enabled, a full turn of the light layer around Z every
 * 2 seconds and one of the icon layer around Y every 1.5, and kills both when disabled.
 */
namespace Vo;

/// <summary>Spins a pickup's halo and twirls its icon.</summary>
public sealed class DropItemEffect : Component
{
    private const float LightSeconds = 2f;
    private const float IconSeconds = 1.5f;

    [Field] private Transform? _lightLayer;
    [Field] private Transform? _iconLayer;

    public void KillTweens()
    {
        _lightLayer?.KillTweens();
        _iconLayer?.KillTweens();
    }

    protected override void OnEnable()
    {
        Spin(_lightLayer, Vector3.UnitZ, LightSeconds);
        Spin(_iconLayer, Vector3.UnitY, IconSeconds);
    }

    protected override void OnDisable() => KillTweens();

    private static void Spin(Transform? layer, Vector3 axis, float seconds)
    {
        if (layer is not null)
        {
            // Each enable starts from the same angle, whatever angle a killed tween left behind.
            layer.LocalRotation = Quaternion.Identity;
            layer.TweenLocalRotation(axis * Scalar.FullTurn, seconds, RotateMode.Full).Eased(Ease.Linear).Forever(LoopType.Restart);
        }
    }
}
