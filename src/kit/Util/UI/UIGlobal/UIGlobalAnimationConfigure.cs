namespace Tamber.UI;

/// <summary>The names of the HUD's pieces, for whoever writes settings.</summary>
public sealed class UIGlobalAnimationConfigure : DataAsset
{
    [Field] public List<string> LstNames { get; private set; } = [];
}
