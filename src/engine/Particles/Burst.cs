namespace Cinderline.Engine;

/// <summary>A number of particles let out at once, so many seconds into each cycle. Content writes [time, count].</summary>
public readonly record struct Burst(float Time, int Count) : IContentValue<Burst>
{
    public static Burst Read(ContentNode node) => node is { IsList: true, Items: [var time, var count] }
        ? new Burst(time.AsFloat(), count.AsInt())
        : throw node.Error("expected [time, count]");
}
