using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>Finds the shortest way between the corners of the boxes around nearby obstacles.</summary>
internal static class PathPlanner
{
    /// <summary>How far to the side of the straight way obstacles are looked for.</summary>
    private const float SearchMargin = 10f;

    /// <summary>Keeps a corner just clear of its own box, so that a way along the box's side is free.</summary>
    private const float CornerGap = 0.05f;

    private const int Start = 0;
    private const int Goal = 1;

    private static readonly List<Collider> Found = [];
    private static readonly List<ColliderShape> Walls = [];
    private static readonly List<Node> Nodes = [];

    /// <summary>Fills the list with the way's corners, the destination first. With no way round, the way is straight.</summary>
    public static void Plan(PathAgent agent, Vector2 destination, List<Vector2> corners)
    {
        Survey(agent, destination);
        var nodes = CollectionsMarshal.AsSpan(Nodes);
        nodes[Start].Cost = 0f;
        for (var current = Start; current != Goal; current = Cheapest(nodes))
        {
            nodes[current].IsSettled = true;
            foreach (ref var next in nodes)
            {
                var cost = nodes[current].Cost + Vector2.Distance(nodes[current].Point, next.Point);
                if (cost < next.Cost && IsFree(nodes[current].Point, next.Point))
                {
                    next.Cost = cost;
                    next.Previous = current;
                }
            }
        }

        corners.Clear();
        for (var node = Goal; node != Start; node = nodes[node].Previous)
        {
            corners.Add(nodes[node].Point);
        }
    }

    private static void Survey(PathAgent agent, Vector2 destination)
    {
        var start = agent.Transform.Position.XY;
        Walls.Clear();
        Nodes.Clear();
        Nodes.Add(new Node(start));
        Nodes.Add(new Node(destination));
        Physics.FindIn(Rect.Between(start, destination).Grown(SearchMargin), agent.Obstacles, Found);
        foreach (var obstacle in Found)
        {
            var bounds = obstacle.Shape.Bounds;
            var box = bounds.Grown(agent.Radius);
            if (box.Contains(start) || box.Contains(destination))
            {
                // The way begins or ends close by: keep what distance can be kept, and ignore what cannot be avoided.
                box = bounds;
            }

            if (box.Contains(start) || box.Contains(destination) || obstacle.Transform.IsWithin(agent.Transform))
            {
                continue;
            }

            Walls.Add(ColliderShape.Box(box.Center, Vector2.UnitX, box.Size));
            var around = bounds.Grown(agent.Radius + CornerGap);
            Nodes.Add(new Node(around.Min));
            Nodes.Add(new Node(around.Max));
            Nodes.Add(new Node(new Vector2(around.X, around.Max.Y)));
            Nodes.Add(new Node(new Vector2(around.Max.X, around.Y)));
        }
    }

    /// <summary>The open node on the most promising way; the goal when no other is left.</summary>
    private static int Cheapest(Span<Node> nodes)
    {
        var best = Goal;
        var bestCost = nodes[Goal].Cost;
        for (var i = 0; i < nodes.Length; i++)
        {
            var cost = nodes[i].Cost + Vector2.Distance(nodes[i].Point, nodes[Goal].Point);
            if (!nodes[i].IsSettled && cost < bestCost)
            {
                best = i;
                bestCost = cost;
            }
        }

        return best;
    }

    private static bool IsFree(Vector2 from, Vector2 to)
    {
        var direction = (to - from).Normalized;
        var length = Vector2.Distance(from, to);
        foreach (var wall in Walls)
        {
            if (wall.DistanceAlong(from, direction) <= length)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A corner that a way may pass, with the cost of the cheapest way to it found so far.</summary>
    private struct Node(Vector2 point)
    {
        public readonly Vector2 Point = point;
        public float Cost = float.PositiveInfinity;
        public int Previous = Start;
        public bool IsSettled;
    }
}
