/*
 * Holds the game's config tables in static properties, so that callers read them without an
 * instance. Init passes the TextOf of the scene's manager to LoadTables, which builds a new table
 * for each property and fills it with the text found under the table's class name. The reset
 * registered in the static constructor goes through LoadTables too, with a text source of its own.
 */
namespace Vo;

/// <summary>Loads the game's tables once and keeps them for the life of the application. Until then they are empty.</summary>
public sealed class ConfigManager : ManualSingletonMono<ConfigManager>
{
    /// <summary>
    /// Guards Init alone. LoadTables is public and replaces the tables whatever this flag says.
    /// </summary>
    private static bool _isInit;

    [Field] private List<TextAsset> _lstAssets = [];

    /// <summary>
    /// The flag has to be cleared together with the tables. Were it left true, the next Init would
    /// return at once and the tables would keep what the reset gave them.
    /// </summary>
    static ConfigManager() => Statics.ResetWith(() =>
    {
        _isInit = false;
        // This source ignores the name and does not touch Required, so a reset needs no manager in
        // the scene.
        LoadTables(_ => "");
    });

    public static ConfigItemType ItemType { get; private set; } = new();
    public static ConfigRogueliteLevel RougelikeLevel { get; private set; } = new();
    public static ConfigRogueliteItem RougelikeItem { get; private set; } = new();
    public static ConfigEnemy Enemy { get; private set; } = new();
    public static ConfigTrainUnit TrainUnit { get; private set; } = new();
    public static ConfigRogueliteItemStack RogueliteItemStack { get; private set; } = new();
    public static ConfigStage Stage { get; private set; } = new();
    public static ConfigStageRoom StageRoom { get; private set; } = new();
    public static ConfigStageRoomTurn StageRoomTurn { get; private set; } = new();
    public static ConfigDropItem DropItem { get; private set; } = new();
    public static ConfigDropItemBox DropItemBox { get; private set; } = new();
    public static ConfigNPCEvent NPCEvent { get; private set; } = new();
    public static ConfigStageRoomObstacle StageRoomObstacle { get; private set; } = new();
    public static ConfigBgObstacleRate BgObstacleRate { get; private set; } = new();
    public static ConfigBgGroundRate BgGroundRate { get; private set; } = new();
    public static ConfigBgMountainRate BgMountainRate { get; private set; } = new();
    public static ConfigTalent Talent { get; private set; } = new();
    public static ConfigObstacle Obstacle { get; private set; } = new();
    public static ConfigEquipment Equipment { get; private set; } = new();
    public static ConfigEquipmentLevel EquipmentLevel { get; private set; } = new();
    public static ConfigEquipmentRarity EquipmentRarity { get; private set; } = new();
    public static ConfigEquipmentRarityRate EquipmentRarityRate { get; private set; } = new();
    public static ConfigTower Tower { get; private set; } = new();
    public static ConfigStageRoomTower StageRoomTower { get; private set; } = new();
    public static ConfigSurvivor Survivor { get; private set; } = new();
    public static ConfigPathChoice PathChoice { get; private set; } = new();

    /// <summary>Loads every table from the scene's manager. Later calls do nothing.</summary>
    public static void Init()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        // Required is evaluated once here, when the delegate is made, so one manager supplies all
        // the tables.
        LoadTables(Required.TextOf);
    }

    /// <summary>
    /// Takes the first asset in list order whose name matches exactly, or null when there is none.
    /// </summary>
    public TextAsset? GetAsset(string name) => _lstAssets.Find(asset => asset.Name == name);

    /// <summary>Replaces every table with one made from the text given for its class name.</summary>
    public static void LoadTables(Func<string, string> textOf)
    {
        // Each property gets a new object, so a reference kept from before a load still shows the
        // old rows. A new table needs a line here as well as its property, or it stays as its
        // initializer made it.
        ItemType = Load<ConfigItemType>();
        RougelikeLevel = Load<ConfigRogueliteLevel>();
        RougelikeItem = Load<ConfigRogueliteItem>();
        Enemy = Load<ConfigEnemy>();
        TrainUnit = Load<ConfigTrainUnit>();
        RogueliteItemStack = Load<ConfigRogueliteItemStack>();
        Stage = Load<ConfigStage>();
        StageRoom = Load<ConfigStageRoom>();
        StageRoomTurn = Load<ConfigStageRoomTurn>();
        DropItem = Load<ConfigDropItem>();
        DropItemBox = Load<ConfigDropItemBox>();
        NPCEvent = Load<ConfigNPCEvent>();
        StageRoomObstacle = Load<ConfigStageRoomObstacle>();
        BgObstacleRate = Load<ConfigBgObstacleRate>();
        BgGroundRate = Load<ConfigBgGroundRate>();
        BgMountainRate = Load<ConfigBgMountainRate>();
        Talent = Load<ConfigTalent>();
        Obstacle = Load<ConfigObstacle>();
        Equipment = Load<ConfigEquipment>();
        EquipmentLevel = Load<ConfigEquipmentLevel>();
        EquipmentRarity = Load<ConfigEquipmentRarity>();
        EquipmentRarityRate = Load<ConfigEquipmentRarityRate>();
        Tower = Load<ConfigTower>();
        StageRoomTower = Load<ConfigStageRoomTower>();
        Survivor = Load<ConfigSurvivor>();
        PathChoice = Load<ConfigPathChoice>();

        // The class name is the key, not the property name: RougelikeLevel is filled from the
        // asset called ConfigRogueliteLevel. Renaming a table class means renaming its asset.
        T Load<T>() where T : IWyConfigDataTable, new()
        {
            var table = new T();
            // Filling comes before the assignment to the property, so if it throws, that property
            // keeps its former table.
            table.LoadFromString(textOf(typeof(T).Name));
            return table;
        }
    }

    /// <summary>
    /// A missing asset is logged and answered with empty text rather than an exception.
    /// </summary>
    private string TextOf(string name)
    {
        if (GetAsset(name) is { } asset)
        {
            return asset.Text;
        }

        Log.Error($"The table {name} is not among the assets of {this}.");
        return "";
    }
}
