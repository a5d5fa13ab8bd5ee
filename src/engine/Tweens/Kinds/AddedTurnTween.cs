namespace Cinderline.Engine;

/// <summary>Turns a transform by some angles from whatever rotation it has, about its own axes or the world's.</summary>
internal sealed class AddedTurnTween : ValueTween
{
    public AddedTurnTween(Transform transform, Vector3 angles, float seconds, bool aboutOwnAxes)
        : base(new Turn(transform, aboutOwnAxes), angles.AsVector4(), seconds)
    {
    }

    /// <summary>The angles turned so far, which are zero at the moment they are first asked for.</summary>
    private sealed class Turn(Transform transform, bool aboutOwnAxes) : ITweenProperty
    {
        private Quaternion? _start;

        public object Target => transform;

        public Vector4 Value
        {
            get;
            set
            {
                field = value;
                var turn = Rotations.FromAngles(value.AsVector3());
                if (aboutOwnAxes)
                {
                    _start ??= transform.LocalRotation;
                    transform.LocalRotation = _start.Value * turn;
                }
                else
                {
                    _start ??= transform.Rotation;
                    transform.Rotation = turn * _start.Value;
                }
            }
        }
    }
}
