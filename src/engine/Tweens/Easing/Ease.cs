namespace Cinderline.Engine;

/// <summary>The standard curves along which a motion gathers and loses speed.</summary>
public enum Ease
{
    /// <summary>What a tween uses unless told otherwise: the same as <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Goes there, back and there again.</summary>
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,

    /// <summary>Holds the start value and jumps at the very end.</summary>
    Step,
}
