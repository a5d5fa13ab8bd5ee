namespace Zorvan;

/// <summary>Takes an effect from its pool, places it and plays it.</summary>
internal static class Effects
{
    public static void Play(VisualEffectId id, Vector3 position, float scale = 1f) =>
        TDObjectManager.Required.PlayVisualEffect(id.ToString(), position.XY)?.Transform.LocalScale = new Vector3(scale, scale, 1f);

    public static void Play(UIEffectId id, Vector3 position)
    {
        if (TDObjectManager.Required.CreateUIEffect(id.ToString()) is { } effect)
        {
            effect.Transform.Position = position;
            effect.Play();
        }
    }
}
