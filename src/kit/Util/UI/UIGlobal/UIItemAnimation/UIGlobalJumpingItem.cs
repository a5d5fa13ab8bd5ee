namespace Tamber.UI;

/// <summary>The base of the items that jump to or from the HUD element that counts their type.</summary>
public abstract class UIGlobalJumpingItem : UIGlobalObjectAnim
{
    [Field] protected float _scaleTime = 1f;

    [Field] private RectTransformDoJump _jumpComp = null!;
    [Field] private float _jumpTime = 1f;

    /// <summary>The height of the arc, in world units.</summary>
    [Field] private int _jumpPower = 3;
    [Field] private Ease _jumpEase = Ease.InOutBack;
    [Field] private UIGlobalDoJumpTarget? _defaultTarget;
    [Field] private List<JumRegister> _lstRegisters = [];
    [Field] private List<EffectRegister> _lstEffectRegisters = [];

    private SceneObject? _effect;

    /// <summary>Plays with the item type's effect switched on.</summary>
    public override async Task Play(Param param)
    {
        var effect = _effect = GetEffect(param.Info?.ItemType);
        effect?.SetActive(true);
        var flight = base.Play(param);
        var use = Use;
        try
        {
            await flight;
        }
        finally
        {
            // A play that took the item over keeps the effect on if it is the same.
            if (effect.Exists() && (use == Use || effect != _effect))
            {
                effect.SetActive(false);
            }
        }
    }

    /// <summary>Flies to the item's target, then punches it. Without a target nothing shows.</summary>
    public async Task PlayCollectItem(Param param)
    {
        if (FindTargetOrRetire(param) is { } target)
        {
            param.ToScreenPoint = UISpace.ToScreen(target.Target.Position);
            await Play(param);
            await target.Play();
        }
    }

    /// <summary>Punches the item's target while flying away from it. Without a target nothing shows.</summary>
    public async Task PlaySpendItem(Param param)
    {
        if (FindTargetOrRetire(param) is { } target)
        {
            param.FromScreenPoint = UISpace.ToScreen(target.Target.Position);
            await Task.WhenAll(target.Play(), Play(param));
        }
    }

    public UIGlobalDoJumpTarget? GetTargetByItemType(string? itemType) =>
        _lstRegisters.Find(register => register.ItemName == itemType) is { } found ? found.Target : _defaultTarget;

    public SceneObject? GetEffect(string? itemType) => _lstEffectRegisters.Find(register => register.ItemName == itemType)?.Effect;

    protected Task Jump(Vector2 from, Vector2 to) =>
        _jumpComp.PlayAsync(from, to, _jumpTime, delay: 0f, _jumpPower, jumpNumber: 1, _jumpEase, inactiveWhenComplete: true, Use);

    private UIGlobalDoJumpTarget? FindTargetOrRetire(Param param)
    {
        if (GetTargetByItemType(param.Item.ItemType) is var target && target.Exists())
        {
            return target;
        }

        SceneObject.SetActive(false);
        return null;
    }

    /// <summary>The HUD element that counts one item type.</summary>
    public sealed class JumRegister
    {
        [Field] public string ItemName { get; set; } = "";

        [Field] public UIGlobalDoJumpTarget? Target { get; set; }
    }

    /// <summary>The object that shows while an item of one type plays.</summary>
    public sealed class EffectRegister
    {
        [Field] public string ItemName { get; set; } = "";

        [Field] public SceneObject? Effect { get; set; }
    }
}
