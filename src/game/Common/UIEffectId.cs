namespace Vo;

/// <summary>The interface effects that code asks for, each named as its template.</summary>
public enum UIEffectId
{
    None = 0,
}
