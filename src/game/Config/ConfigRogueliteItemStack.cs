/*
 * Finds a perk's row for one stack count through a dictionary whose text key joins both numbers.
 */
namespace Vo.Config;

/// <summary>What each perk gives each time it is taken.</summary>
public sealed class ConfigRogueliteItemStack : ConfigDataTable<ConfigRogueliteItemStackRecord>
{
    private readonly Dictionary<string, ConfigRogueliteItemStackRecord> _dctStacks = [];

    public ConfigRogueliteItemStackRecord? GetRecord(RogueliteItemId id, int stack) => _dctStacks.GetValueOrDefault($"{id}_{stack}");

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        foreach (var record in Records)
        {
            // GetRecord must build its key in this same form. Of two rows with equal id and stack,
            // the later wins.
            _dctStacks[$"{record.Id}_{record.Stack}"] = record;
        }
    }
}
