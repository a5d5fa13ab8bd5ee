/*
 * Draws a random ground id for each cell as Setup runs and places a tile under the given parent,
 * leaving the cell bare when the draw is None.
 */
namespace Vo;

/// <summary>Covers a room with ground tiles.</summary>
public sealed class MapBgGroundGrid(Transform parent) : MapBackgroundGrid
{
    public override void Setup(Vector2 minPos, Vector2 maxPos, float gridSize)
    {
        // Cells has nothing to walk until this sizes the grid.
        base.Setup(minPos, maxPos, gridSize);
        foreach (var (column, row) in Cells())
        {
            var id = ConfigManager.BgGroundRate.GetRandomBgGroundId();
            if (id != BgGroundId.None)
            {
                WyUtils.InstantiateObject(VoResourceManager.Required.BgGroundPrefab, parent).Setup(id, GetGridPos(column, row));
            }
        }
    }
}
