namespace Cinderline.Engine;

/// <summary>Fades its object and everything below it as one, and can take them all out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component, IFaded
{
    [Field] public float Alpha { get; set; } = 1f;

    /// <summary>When off, the controls below still stop the pointer but do not answer it.</summary>
    [Field] public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    [Field] public bool BlocksPointer { get; set; } = true;
}
