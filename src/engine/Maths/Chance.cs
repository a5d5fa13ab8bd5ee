namespace Cinderline.Engine;

/// <summary>The shared random generator, and the source of any other, so that one seed repeats a whole run.</summary>
public static class Chance
{
    private static Random _shared = new();

    /// <summary>A fraction from 0 to 1.</summary>
    public static float Value => _shared.NextSingle();

    public static Vector2 Direction => Vectors.FromAngle(Between(0f, 360f));

    public static Vector2 PointInUnitCircle => Direction * MathF.Sqrt(Value);

    /// <summary>A number between the two ends, given in either order.</summary>
    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from the minimum up to but not including the end; the minimum when there is none.</summary>
    public static int Between(int min, int end) => end > min ? _shared.Next(min, end) : min;

    /// <summary>A number between the range's x and its y.</summary>
    public static float Within(Vector2 range) => Between(range.X, range.Y);

    /// <summary>Any entry of a list that is not empty.</summary>
    public static T OneOf<T>(IReadOnlyList<T> entries) => entries[Between(0, entries.Count)];

    /// <summary>A generator of its own. Its holder makes a new one with each application: see <see cref="Statics"/>.</summary>
    public static Random NewGenerator() => new(_shared.Next());

    internal static void Seed(int? seed) => _shared = seed is { } value ? new Random(value) : new Random();
}
