/// <summary>Marks the parent of a list of animated elements. It has no behaviour.</summary>
public sealed class ListUIAnimationComponent : Component;
