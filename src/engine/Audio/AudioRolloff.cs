namespace Cinderline.Engine;

/// <summary>How a sound fades between its source's minimum and maximum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Half as strong at twice the distance, as in the open air.</summary>
    Inverse,

    /// <summary>Evenly down to silence at the maximum distance.</summary>
    Linear,
}
