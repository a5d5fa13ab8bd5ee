namespace Tamber.ScriptAction;

/// <summary>How a scripted action or sequence stands.</summary>
public enum ScriptStatus
{
    Processing,
    Complete,
    Fail,
}
