namespace Cinderline.Engine;

/// <summary>Up to four numbers of some object that a tween reads and writes.</summary>
internal interface ITweenProperty
{
    object? Target { get; }

    Vector4 Value { get; set; }
}
