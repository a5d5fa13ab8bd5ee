/*
 * Records the order in which a popup's lifecycle hooks run, so that tests can compare it; each
 * override except OnInit adds its step before it calls the base hook.
 */
namespace Orvel.UI.Tests;

/// <summary>Writes down each of its steps.</summary>
public sealed class RecordingPopup : UIPopup
{
    public List<string> Steps { get; } = [];

    protected override void OnInit() => Steps.Add("init");

    protected override void OnShowing()
    {
        // A null Parameter formats as nothing, and Trim then removes the space left behind, giving
        // "showing".
        Steps.Add($"showing {Parameter}".Trim());
        base.OnShowing();
    }

    protected override void OnShown()
    {
        Steps.Add("shown");
        base.OnShown();
    }

    protected override void OnHiding()
    {
        Steps.Add("hiding");
        base.OnHiding();
    }

    protected override void OnHidden()
    {
        Steps.Add("hidden");
        base.OnHidden();
    }
}
