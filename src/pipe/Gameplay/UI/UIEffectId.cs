namespace Zorvan;

/// <summary>The effects shown on the interface, named as their templates are.</summary>
public enum UIEffectId
{
    None,
    UIBlockDrop,
}
