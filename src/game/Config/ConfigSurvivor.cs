/*
 * Files companions under the text of their Id, which GetById must form in the same way; a later
 * row with the same Id replaces the earlier one.
 */
namespace Vo;

/// <summary>The companions that can be rescued on the way.</summary>
public sealed class ConfigSurvivor : ConfigDataTable<ConfigSurvivorRecord>
{
    private readonly Dictionary<string, ConfigSurvivorRecord> _dctSurvivors = [];

    public ConfigSurvivorRecord? GetById(UnitId id) => _dctSurvivors.GetValueOrDefault(id.ToString());

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        foreach (var record in Records)
        {
            _dctSurvivors[record.Id.ToString()] = record;
        }
    }
}
