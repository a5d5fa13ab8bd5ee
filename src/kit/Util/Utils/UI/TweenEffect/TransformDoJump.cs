namespace Tamber.Utils;

/// <summary>Makes its object jump from one point to another, which may be seen by a different camera.</summary>
public sealed class TransformDoJump : TweenEffect
{
    [Field] public DoJumpType Type;
    [Field] public Transform? FromTrans;
    [Field] public Transform? ToTrans;
    [Field] public Vector3 Offset;
    [Field] public float Duration;
    [Field] public float Delay;
    [Field] public Signal OnComplete = new();

    [Field] private float _jumpPower = 1f;
    [Field] private int _jumpNumber = 1;
    [Field] private Ease _jumpEase = Ease.Linear;
    [Field] private bool _autoPlay;
    [Field] private bool _inactiveAfterPlay = true;

    /// <summary>Which camera sees the jumper, and which its goal: the UI's or the main one.</summary>
    public enum DoJumpType
    {
        UIToUI = 0,
        RealToReal = 1,
        UIToReal = 2,
        RealToUI = 3,
    }

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Jumps between the two transforms, when both are set.</summary>
    public void Play()
    {
        if (FromTrans.Exists() && ToTrans.Exists())
        {
            Play(FromTrans.Position, ToTrans.Position);
        }
    }

    public void Play(Vector3 fromPos, Vector3 toPos)
    {
        SceneObject.SetActive(true);
        Transform.Position = fromPos;
        var jump = Transform.Jump(InOwnSpace(toPos + Offset), _jumpPower, _jumpNumber, Duration);
        Run(jump.Delayed(Delay).Eased(_jumpEase).OnComplete(Land));
    }

    protected override void OnEnable()
    {
        if (_autoPlay)
        {
            Play();
        }
    }

    private Vector3 InOwnSpace(Vector3 goal) => Type switch
    {
        DoJumpType.UIToReal => UISpace.ToWorld(MainCamera.WorldToScreen(goal)).WithZ(goal.Z),
        DoJumpType.RealToUI => MainCamera.ScreenToWorld(UISpace.ToScreen(goal)).WithZ(goal.Z),
        _ => goal,
    };

    private void Land()
    {
        if (_inactiveAfterPlay)
        {
            SceneObject.SetActive(false);
        }

        OnComplete.Raise();
    }
}
