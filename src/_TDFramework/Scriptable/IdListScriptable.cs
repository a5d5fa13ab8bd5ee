namespace TD;

/// <summary>The valid ids of one kind.</summary>
public sealed class IdListScriptable : DataAsset
{
    [Field] public List<string> IdList { get; private set; } = [];
}
