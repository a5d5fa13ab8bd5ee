/*
 * Turns named text assets into the tables that the mode reads through static properties. Init
 * passes the scene manager's GetAsset to Load, which makes a new table for each name, fills it
 * from the asset's text and puts it in place of the old one. The properties start with tables that
 * have been given no text, so they are not null before loading. Once _isInit is set, Init does
 * nothing, while Load reads everything again at each call.
 */
namespace Zorvan.Config;

/// <summary>Loads the mode's tables once and keeps them for the whole process.</summary>
public sealed class ConfigManager : ManualSingletonMono<ConfigManager>
{
    private static bool _isInit;

    [Field] private List<TextAsset> _lstAssets = [];

    /// <summary>
    /// The callback clears only the flag: the old tables stay in place until the next Init replaces
    /// them.
    /// </summary>
    static ConfigManager() => Statics.ResetWith(() => _isInit = false);

    public static ConfigStage Stage { get; private set; } = new();

    public static ConfigStageWave StageWave { get; private set; } = new();

    public static ConfigWaveBlockRate WaveBlockRate { get; private set; } = new();

    public static ConfigWaveBlockRate WaveBlockReroll { get; private set; } = new();

    public static ConfigWaveTurn WaveTurn { get; private set; } = new();

    public static ConfigEnemy Enemy { get; private set; } = new();

    public static ConfigBlockCost BlockCost { get; private set; } = new();

    public static ConfigItemType ItemType { get; private set; } = new();

    public static ConfigTroop Troop { get; private set; } = new();

    public static ConfigEquipment Equipment { get; private set; } = new();

    public static ConfigStageStaticBlock StageStaticBlock { get; private set; } = new();

    public static ConfigTroopLevel TroopLevel { get; private set; } = new();

    public static ConfigEquipmentLevel EquipmentLevel { get; private set; } = new();

    public static ConfigTroopUnlock TroopUnlock { get; private set; } = new();

    public static ConfigEquipmentUnlock EquipmentUnlock { get; private set; } = new();

    /// <summary>Loads the tables that the scene's manager lists, unless they are loaded already.</summary>
    public static void Init()
    {
        if (!_isInit)
        {
            // The scene's manager is asked for only when a load is due, so later Init calls do
            // without it.
            Load(Required.GetAsset);
        }
    }

    /// <summary>Loads the tables afresh from any source. One that is missing is logged and stays empty.</summary>
    public static void Load(Func<string, TextAsset?> getAsset)
    {
        // Set here and not in Init, so that tables loaded from another source are kept when Init
        // is called afterwards.
        _isInit = true;
        Stage = Read<ConfigStage>("ConfigStage");
        StageWave = Read<ConfigStageWave>("ConfigStageWave");
        WaveBlockRate = Read<ConfigWaveBlockRate>("ConfigWaveBlockRate");
        // It has the same type as WaveBlockRate, so only the asset's name tells the two apart.
        WaveBlockReroll = Read<ConfigWaveBlockRate>("ConfigWaveBlockReroll");
        WaveTurn = Read<ConfigWaveTurn>("ConfigWaveTurn");
        Enemy = Read<ConfigEnemy>("ConfigEnemy");
        BlockCost = Read<ConfigBlockCost>("ConfigBlockCost");
        ItemType = Read<ConfigItemType>("ConfigItemType");
        Troop = Read<ConfigTroop>("ConfigTroop");
        Equipment = Read<ConfigEquipment>("ConfigEquipment");
        StageStaticBlock = Read<ConfigStageStaticBlock>("ConfigStageStaticBlock");
        TroopLevel = Read<ConfigTroopLevel>("ConfigTroopLevel");
        EquipmentLevel = Read<ConfigEquipmentLevel>("ConfigEquipmentLevel");
        TroopUnlock = Read<ConfigTroopUnlock>("ConfigTroopUnlock");
        EquipmentUnlock = Read<ConfigEquipmentUnlock>("ConfigEquipmentUnlock");

        T Read<T>(string name) where T : IWyConfigDataTable, new()
        {
            // A new table for each load leaves no rows of the last one behind, but a caller that
            // kept the old table goes on reading old rows.
            var table = new T();
            if (getAsset(name) is { } asset)
            {
                table.LoadFromString(asset.Text);
            }
            else
            {
                Log.Error($"The table {name} is missing.");
            }

            return table;
        }
    }

    /// <summary>
    /// Null when no listed asset has the name; of several with the same name, the first is taken.
    /// </summary>
    public TextAsset? GetAsset(string name) => _lstAssets.Find(asset => asset.Name == name);
}
