namespace Orvel.Utils;

/// <summary>An object that is shown in place of the others of its <see cref="WyToggleGroup"/>.</summary>
public class WyToggle : ToggleBase<WyToggle>
{
    private protected override string MissingGroupError => SceneObject.Name;
}
