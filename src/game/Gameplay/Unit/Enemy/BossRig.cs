namespace Vo;

/// <summary>A boss's body of sprite parts, moved by tweens. Disabling it ends them all and puts every part back to rest.</summary>
public abstract class BossRig : Component
{
    private readonly List<Tween> _tweens = [];
    private readonly List<PartAtRest> _partsAtRest = [];
    private readonly Dictionary<SpriteRenderer, Color> _restColors = [];

    /// <summary>Wider by the amount, and as much lower. A negative amount makes a part tall and thin.</summary>
    protected static Vector3 Squashed(float amount) => new(1f + amount, 1f - amount, 1f);

    /// <summary>Sets a part's angle at once, and turns it from there whenever the tween is played.</summary>
    protected static ValueTween Swing(Transform part, float from, float to, float seconds) =>
        part.TweenLocalAngle(to, seconds).From(new Vector3(0f, 0f, from));

    protected static ValueTween Lift(Transform part, float by, float seconds) => part.TweenLocalY(by, seconds).Relative();

    protected override void OnCreate()
    {
        RememberPartsBelow(Transform);
        foreach (var sprite in this.FindAllBelow<SpriteRenderer>(includeInactive: true))
        {
            _restColors[sprite] = sprite.Color;
        }
    }

    protected override void OnDisable()
    {
        foreach (var tween in _tweens)
        {
            tween.Kill();
        }

        _tweens.Clear();
        foreach (var part in _partsAtRest)
        {
            part.Restore();
        }

        foreach (var (sprite, color) in _restColors)
        {
            sprite.Color = color;
        }
    }

    protected Color RestColorOf(SpriteRenderer sprite) => _restColors.GetValueOrDefault(sprite, sprite.Color);

    /// <summary>Ties a tween to this life of the rig.</summary>
    protected T Own<T>(T tween) where T : Tween
    {
        _tweens.RemoveAll(static owned => !owned.IsActive);
        _tweens.Add(tween);
        return tween.LinkedTo(SceneObject);
    }

    protected Sequence Once() => Own(Tweens.Sequence());

    protected Sequence Repeating() => Once().Forever();

    protected Sequence ToAndFro(Ease ease = Ease.Linear) => Once().Forever(LoopType.Yoyo).Eased(ease);

    /// <summary>Adds one step of a gait to a loop: the body rises as it squashes, and comes down as it recovers.</summary>
    protected static Sequence Bob(Sequence loop, Transform body, float height, float squash, float half, Ease lift, Ease scale) =>
        loop.Then(Lift(body, height, half).Eased(lift))
            .With(body.TweenScale(Squashed(squash), half).From(Vector3.One).Eased(scale))
            .Then(Lift(body, -height, half).Eased(lift))
            .With(body.TweenScale(1f, half).Eased(scale));

    private void RememberPartsBelow(Transform parent)
    {
        foreach (var part in parent.Children)
        {
            _partsAtRest.Add(new PartAtRest(part, parent));
            RememberPartsBelow(part);
        }
    }

    private sealed class PartAtRest(Transform part, Transform parent)
    {
        private readonly Vector3 _position = part.LocalPosition;
        private readonly Quaternion _rotation = part.LocalRotation;
        private readonly Vector3 _scale = part.LocalScale;
        private readonly bool _isActive = part.SceneObject.IsActive;

        public void Restore()
        {
            if (!part.Exists() || !parent.Exists())
            {
                return;
            }

            if (part.Parent != parent)
            {
                part.SetParent(parent);
            }

            part.LocalPosition = _position;
            part.LocalRotation = _rotation;
            part.LocalScale = _scale;
            part.SceneObject.SetActive(_isActive);
        }
    }
}
