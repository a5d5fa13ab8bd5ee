/*
 * Stacks weapons on a ram by giving each one other than the default a box of its own. EquipWeapon
 * switches on the next box in the list, mounts the weapon there and lifts the health bar. Once the
 * boxes run out, further weapons are not mounted.
 */
namespace Zorvan;

/// <summary>A siege tower's view: a ram that gains a storey for each weapon.</summary>
public sealed class RamStackRenderer : RamTestRenderer
{
    private const float BareBarHeight = 1.5f;
    private const float BarHeightAboveBoxes = 1.6f;

    [Field] private EquipmentId _defaultWeapon = EquipmentId.RamDefault;
    [Field] private List<Transform> _lstBox = [];
    [Field] private Transform _transHealthBar = null!;

    private int _indexBox;

    public override void Reset()
    {
        base.Reset();
        _indexBox = 0;
        _transHealthBar.LocalPosition = new Vector3(0f, BareBarHeight, 0f);
        _lstBox.ForEach(box => box.SceneObject.SetActive(false));
    }

    public override void EquipWeapon(Weapon weapon)
    {
        if (weapon.Id == _defaultWeapon.ToString())
        {
            base.EquipWeapon(weapon);
        }
        else if (_indexBox < _lstBox.Count)
        {
            var box = _lstBox[_indexBox++];
            box.SceneObject.SetActive(true);
            Mount(weapon, box);
            // The index has already moved on, so the first box puts the bar at 1 + 1.6 = 2.6 and
            // the second at 3.6.
            _transHealthBar.LocalPosition = new Vector3(0f, _indexBox + BarHeightAboveBoxes, 0f);
        }
    }
}
