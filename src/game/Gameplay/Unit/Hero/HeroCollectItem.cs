namespace Vo;

/// <summary>Marks a reach around the hero for designers. Pickups fly to the hero from any distance.</summary>
public sealed class HeroCollectItem : Component, IGuideSource
{
    [Field] private HeroController? _hero;
    [Field] private float _collectRadius = 3f;

    [Field] public float TimeLoop { get; private set; } = 0.1f;

    public float CollectRadius
    {
        get => _collectRadius;
        set => _collectRadius = value;
    }

    public void DrawGuides(Guides guides) =>
        guides.Circle((_hero?.Transform ?? Transform).Position.XY, _collectRadius, Color.Green);
}
