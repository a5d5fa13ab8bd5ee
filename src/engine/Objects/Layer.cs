namespace Cinderline.Engine;

/// <summary>The group that a scene object is in, by which cameras and physics tests pick objects.</summary>
public enum Layer
{
    Default,
    UI,
    Transition,
    Effects,
    Player,
    Enemy,
    Obstacle,
    Puzzle,
    Dragging = 16,
}
