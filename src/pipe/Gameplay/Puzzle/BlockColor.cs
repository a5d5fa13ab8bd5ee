namespace Zorvan;

/// <summary>A ring of colours to tell blocks apart by.</summary>
public sealed class BlockColor : Component
{
    [Field] private List<Color> _colors = [];
    [Field] private int _colorIndex;

    public int ColorIndex => _colorIndex;

    public void NextColor() => _colorIndex = _colorIndex + 1 < _colors.Count ? _colorIndex + 1 : 0;

    public Color GetColor(int index) => index >= 0 && index < _colors.Count ? _colors[index] : Color.White;
}
