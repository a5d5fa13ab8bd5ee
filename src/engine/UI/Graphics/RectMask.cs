namespace Cinderline.Engine;

/// <summary>Cuts its object and everything below it off at the edges of its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : Component;
