/*
 * Writes one object's animated values for a given moment. AnimatorClip calls Apply with its time
 * and length, and each kind of key that is present sets its own property, starting with the
 * transform and ending with the active flag. Key times are in the clip's own time, not shares of
 * its length; only the sprites divide by the length. FindFault checks beforehand that the target
 * can take what the keys set.
 */
namespace Cinderline.Engine;

/// <summary>The keys of one object in an <see cref="AnimatorClip"/>. Values without keys are left alone.</summary>
internal sealed class AnimatorTrack
{
    [Field] private Transform? _target;

    /// <summary>The local position, or the anchored one of a UI object.</summary>
    [Field] private VectorKeys? _position;
    [Field] private Curve? _rotation;
    [Field] private VectorKeys? _scale;
    [Field] private ColorKeys? _color;
    [Field] private Curve? _alpha;
    [Field] private FlagKeys? _active;

    /// <summary>Pictures that share the clip's length equally.</summary>
    [Field] private Sprite[]? _sprites;

    public void Apply(float time, float length)
    {
        // The target may have gone while the clip plays; the other tracks carry on.
        if (!_target.Exists())
        {
            return;
        }

        Place(_target, time);
        if (_color is not null)
        {
            _target.Find<ITinted>()?.Color = Color.FromVector(_color.Keys.At(time));
        }

        if (_alpha is not null)
        {
            _target.Find<IFaded>()?.Alpha = _alpha.Evaluate(time);
        }

        if (_sprites is { Length: > 0 and var count })
        {
            // With four sprites and a length of 1, time 0.6 gives 2.4 and so index 2. At time 1,
            // where a clip without a loop ends, the result 4 is held to the last index, 3.
            _target.Find<IPictured>()?.Sprite = _sprites[Math.Min((int)(time / length * count), count - 1)];
        }

        if (_active is not null)
        {
            // Until the first key is reached the object keeps the state it has.
            _target.SceneObject.SetActive(_active.Keys.At(time, before: _target.SceneObject.IsActive));
        }
    }

    /// <summary>
    /// Gives the first fault found, or null for none. Animator.OnValidate puts the text after the
    /// clip's name, so each one reads on as the rest of a sentence.
    /// </summary>
    public string? FindFault() => _target switch
    {
        null => "has a track without a target",
        _ when _color is not null && _target.Find<ITinted>() is null => $"tints '{_target.SceneObject}', which has no colour",
        _ when _alpha is not null && _target.Find<IFaded>() is null => $"fades '{_target.SceneObject}', which has no alpha",
        _ when _sprites is not null && _target.Find<IPictured>() is null => $"finds no sprite on '{_target.SceneObject}'",
        _ => null,
    };

    private void Place(Transform target, float time)
    {
        if (_position is not null)
        {
            var position = _position.Keys.At(time).AsVector2();
            if (target is RectTransform rect)
            {
                rect.AnchoredPosition = position;
            }
            else
            {
                // Keys hold only x and y, so the object keeps its own depth.
                target.LocalPosition = position.WithZ(target.LocalPosition.Z);
            }
        }

        if (_rotation is not null)
        {
            target.LocalAngle = _rotation.Evaluate(time);
        }

        if (_scale is not null)
        {
            // Depth is not keyed here, and any other z scale on the target is replaced by 1.
            target.LocalScale = _scale.Keys.At(time).AsVector2().WithZ(1f);
        }
    }

    /// <summary>Keys of [time, x, y], for position and scale.</summary>
    private sealed record VectorKeys(Keyframes Keys) : IContentValue<VectorKeys>
    {
        public static VectorKeys Read(ContentNode node) => new(Keyframes.ReadNumbers(node, 2, Ease.Linear));
    }

    /// <summary>Keys of [time, colour].</summary>
    private sealed record ColorKeys(Keyframes Keys) : IContentValue<ColorKeys>
    {
        public static ColorKeys Read(ContentNode node) => new(Keyframes.ReadColors(node, Ease.Linear));
    }

    /// <summary>Keys of [time, true or false], which switch rather than glide.</summary>
    private sealed record FlagKeys(Switches<bool> Keys) : IContentValue<FlagKeys>
    {
        public static FlagKeys Read(ContentNode node) => new(new Switches<bool>(node, value => value.AsBool()));
    }
}
