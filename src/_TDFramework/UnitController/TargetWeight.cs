namespace TD;

/// <summary>One rank of preferred targets: the unit groups that are equally welcome.</summary>
public class TargetWeight
{
    [Field] public List<string> GroupIds = [];
}
