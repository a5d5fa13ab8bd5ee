namespace Tamber.UI;

/// <summary>A text that shows the application's version.</summary>
public sealed class UIAppVersion : Component
{
    private const string Channel = "prod";

    [Field] private Text _txt = null!;

    protected override void OnStart() => _txt.Value = $"{Channel}_{Application.Version.ToString(fieldCount: 3)}";
}
