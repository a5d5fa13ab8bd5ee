namespace Vo;

/// <summary>Makes way for a straight rail that is laid across a finished map: the cacti, rocks and fences on its line go.</summary>
public sealed class RailClearing : Component
{
    [Field] private float _halfWidth = 1f;

    /// <summary>Played in the place of each piece that the player sees go.</summary>
    [Field] private string _effectId = "";

    public void Clear(Map map, Vector2 from, Vector2 to)
    {
        var line = Rect.Between(from, to).Grown(_halfWidth);
        foreach (var piece in map.FindAllBelow<SpriteRenderer>().Where(piece => IsClutter(piece) && Covers(piece, line)))
        {
            piece.SceneObject.SetActive(false);
            if (Camera.Main is { } camera && Covers(piece, camera.ViewRect))
            {
                CombatEffects.Show(_effectId, piece.Transform.Position.XY);
            }
        }
    }

    private static bool IsClutter(Component piece) =>
        piece.Find<BgObstacle>() is not null || piece.Find<JumpObstacle>() is not null;

    private static bool Covers(SpriteRenderer piece, Rect area) =>
        piece.Sprite is { } sprite && sprite.DrawnBounds.Transformed(piece.Transform.LocalToWorld.Flat).Overlaps(area);
}
