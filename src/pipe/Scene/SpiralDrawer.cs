/*
 * Works out the points of a spiral that widens evenly. OnStart hands them to the line renderer
 * once, while DrawGuides computes the same path afresh from the current settings and position.
 */
namespace Zorvan;

/// <summary>Draws a spiral around its object with the line renderer beside it.</summary>
public sealed class SpiralDrawer : Component, IGuideSource
{
    [Field] private int turns = 5;
    [Field] private int segmentsPerTurn = 100;
    [Field] private float radiusStep = 0.01f;

    private LineRenderer? lineRenderer;
    private Vector2[] points = [];

    /// <summary>
    /// One more than the segments: 5 turns of 100 need 501 points to finish the last turn.
    /// </summary>
    private int PointCount => turns * segmentsPerTurn + 1;

    public void DrawGuides(Guides guides)
    {
        for (var i = 1; i < PointCount; i++)
        {
            guides.Line(PointAt(i - 1), PointAt(i), Color.White);
        }
    }

    protected override void OnCreate() => lineRenderer = this.Find<LineRenderer>();

    protected override void OnStart()
    {
        points = [.. Enumerable.Range(0, PointCount).Select(PointAt)];
        lineRenderer?.SetPoints(points);
    }

    /// <summary>
    /// Angle and radius both grow with the index: at 100 the defaults give one full turn and radius
    /// 1.
    /// </summary>
    private Vector2 PointAt(int index) =>
        Transform.Position.XY + Vectors.FromAngle(360f * index / segmentsPerTurn) * radiusStep * index;
}
