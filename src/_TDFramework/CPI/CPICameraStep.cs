namespace TD;

/// <summary>One move or zoom of a scripted camera, or both at once.</summary>
public class CPICameraStep
{
    [Field] public bool UsingMoving;
    [Field] public Vector3 FromPos;
    [Field] public Vector3 ToPos;
    [Field] public Curve PosEase = Curve.Linear;
    [Field] public bool UsingZoom;
    [Field] public float FromSize = 7f;
    [Field] public float ToSize = 10f;
    [Field] public Curve SizeEase = Curve.Linear;
    [Field] public float Delay;
    [Field] public float Dur = 0.5f;
}
