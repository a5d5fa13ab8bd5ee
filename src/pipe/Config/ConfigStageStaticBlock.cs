/*
 * Groups the rules by stage, keeping their table order within each. A stage without rules gives
 * null, not an empty list, so callers must check for it.
 */
namespace Zorvan;

/// <summary>The rules for the blocks that each stage starts with.</summary>
public sealed class ConfigStageStaticBlock : ConfigDataTable<ConfigStageStaticBlockRecord>
{
    private Dictionary<int, List<ConfigStageStaticBlockRecord>> _dctStageStaticBlock = [];

    public List<ConfigStageStaticBlockRecord>? GetStageStaticBlock(int stage) => _dctStageStaticBlock.GetValueOrDefault(stage);

    protected override void RebuildIndex() =>
        _dctStageStaticBlock = Records.GroupBy(rule => rule.Stage).ToDictionary(stage => stage.Key, stage => stage.ToList());
}
