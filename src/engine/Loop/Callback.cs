namespace Cinderline.Engine;

/// <summary>
/// The moments at which the engine calls a component. The per-frame ones come first, so that they can index a table.
/// </summary>
internal enum Callback
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    BeforeDraw,
    Validate,
    Create,
    Enable,
    Start,
    Disable,
    Quit,
    Destroy,
}
