namespace Tamber;

/// <summary>The steps of a change of scene, in the order they are announced.</summary>
public enum LoadState
{
    None,
    Reset,
    Unload,
    Loading,
    Loaded,
    Finished,
}
