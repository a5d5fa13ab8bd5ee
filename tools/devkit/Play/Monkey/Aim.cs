namespace Cinderline.Devkit;

/// <summary>Where the monkey points: mostly at something that answers, since blind clicks would rarely hit a button.</summary>
internal sealed class Aim(HeadlessHost host, Random random, IKeeper keeper)
{
    private const float BlindShare = 0.15f;

    /// <summary>The share of aimed points that may fall on something covered, disabled or on its way in or out.</summary>
    private const float RecklessShare = 0.25f;

    /// <summary>How far beyond the screen's edges a drag may end, as a share of its size.</summary>
    private const float Overshoot = 0.3f;

    /// <summary>The monkey mostly passes over the exits, or it would never stay anywhere for long.</summary>
    private const float ExitShare = 0.1f;

    private static readonly string[] Exits = ["Start", "Home", "Play", "Settings", "Close", "Overlay", "AdventureTab"];

    public Vector2 NextPoint() => Aimed() ?? Blind(margin: 0f);

    public Vector2 NextDestination() => Aimed() ?? Blind(Overshoot);

    private Vector2 Blind(float margin) =>
        Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * (1f + 2f * margin) - new Vector2(margin));

    private Vector2? Aimed()
    {
        if (Happens(BlindShare))
        {
            return null;
        }

        var (isReckless, mayLeave) = (Happens(RecklessShare), Happens(ExitShare));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Component[] targets = [.. Scenes.FindAll<Component>().Where(IsListener), .. keeper.Playthings];
        random.Shuffle(targets);

        // The kind is drawn first, so that a lone button is not lost among a grid's many cells.
        var kinds = targets.GroupBy(target => target.SceneObject.Name).ToArray();
        random.Shuffle(kinds);
        return kinds
            .SelectMany(kind => kind)
            .Where(target => mayLeave || !Exits.Contains(target.SceneObject.Name))
            .Where(target => screen.Contains(host.PointOf(target)) && (isReckless || !IsListener(target) || host.CanReach(target)))
            .Select(target => (Vector2?)host.PointOf(target))
            .FirstOrDefault();
    }

    private static bool IsListener(Component component) => component is IClickListener or IPressListener or IDragListener;

    private bool Happens(float share) => random.NextSingle() < share;
}
