/*
 * Empties the parent, then fills it with numbered copies, each turned by a fixed angle and set a
 * fixed step farther out than the last. Clearing first makes a second run replace the spiral.
 */
namespace Zorvan;

/// <summary>A designer's tool: lays copies of a template along a spiral.</summary>
public sealed class SpiralSpawner : Component
{
    [Field] private SceneObject? _template;
    [Field] private Transform _parent = null!;
    [Field] private int _count = 100;
    [Field] private float _startRadius;
    [Field] private float _radiusStep = 0.1f;
    [Field] private float _angleStep = 10f;

    public void GenerateSpiralInspector() => GenerateSpiral();

    public void GenerateSpiral()
    {
        // Checked before the clearing, so a missing template leaves the existing copies in place.
        if (_template is null)
        {
            return;
        }

        _parent.DestroyAllChild();
        for (var i = 0; i < _count; i++)
        {
            // With the defaults, copy 36 has made a full turn and lies at radius 3.6.
            var offset = Vectors.FromAngle(_angleStep * i) * (_startRadius + _radiusStep * i);
            var copy = _template.Copy(_parent);
            copy.Name = $"{_template.Name}_{i}";
            copy.Transform.Rotation = Quaternion.Identity;
            copy.Transform.Position = Transform.Position + offset.WithZ();
        }
    }
}
