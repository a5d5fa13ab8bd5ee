namespace Vo;

/// <summary>The pale copies of a train's sprites that are switched on for a moment when it is hit.</summary>
internal static class FlashSprites
{
    private const string NameMark = "Flash";

    /// <summary>Finds them below an object by their names, and switches them off.</summary>
    public static List<SpriteRenderer> Collect(Component root)
    {
        var flashes = root.FindAllBelow<SpriteRenderer>().FindAll(sprite => sprite.SceneObject.Name.Contains(NameMark));
        Show(flashes, false);
        return flashes;
    }

    public static void Show(List<SpriteRenderer> flashes, bool isShown)
    {
        foreach (var flash in flashes)
        {
            flash.Enabled = isShown;
        }
    }
}
