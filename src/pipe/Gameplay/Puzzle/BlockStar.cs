/*
 * Shows as many icons as there are stars, from the start of the row, and hides the rest.
 */
namespace Zorvan;

/// <summary>A row of star icons.</summary>
public sealed class BlockStar : Component
{
    [Field] private List<SceneObject> _lstIcons = [];

    public void Set(int star)
    {
        for (var i = 0; i < _lstIcons.Count; i++)
        {
            _lstIcons[i].SetActive(i < star);
        }
    }
}
