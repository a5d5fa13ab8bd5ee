namespace Vo;

/// <summary>Hands out the game's templates by object name and its icons by sprite name. What it lacks is null.</summary>
public sealed class VoResourceManager : TemplateRegistry<VoResourceManager>
{
    [Field] private MapRoom _mapRoomPrefab = null!;
    [Field] private List<DropItem> _lstDropItems = [];
    [Field] private List<MapEventObject> _lstMapBuildings = [];
    [Field] private List<BgObstacle> _lstBgObstacles = [];
    [Field] private List<BgMountain> _lstBgMountains = [];
    [Field] private SpriteAtlasContainer _sprAtlasCommon = new();
    [Field] private SpriteAtlasContainer _sprAtlasMap = new();
    [Field] private SpriteAtlasContainer _sprAtlasGameplay = new();

    public MapRoom MapRoomPrefab => _mapRoomPrefab;

    /// <summary>Serves every piece of scenery that has no template of its own.</summary>
    [Field] public BgObstacle BgObstaclePrefab { get; private set; } = null!;

    [Field] public BgGround BgGroundPrefab { get; private set; } = null!;

    /// <summary>Serves every mountain that has no template of its own.</summary>
    [Field] public BgMountain BgMountainPrefab { get; private set; } = null!;

    public MapEventObject? GetMapBuilding(string id) => Named(_lstMapBuildings, id);

    public DropItem? GetDropItem(string id) => Named(_lstDropItems, id);

    public BgObstacle? GetBgObstaclePrefab(BgObstacleId id) => Named(_lstBgObstacles, id.ToString());

    public BgMountain? GetBgMountainPrefab(BgMountainId id) => Named(_lstBgMountains, id.ToString());

    public Sprite? GetCommonIcon(string name) => _sprAtlasCommon.GetSprite(name);

    public Sprite? GetGameplayIcon(string name) => _sprAtlasGameplay.GetSprite(name);

    /// <summary>A model looks the same at every rarity.</summary>
    public Sprite? GetEquipmentIcon(string id, EquipmentRarity rarity) => GetCommonIcon(id);

    public Sprite? GetEquipmentTypeIcon(EquipmentType type) => GetCommonIcon(type.ToString());

    public Sprite? GetEquipmentRarityBg(EquipmentRarity rarity) => GetCommonIcon(rarity.ToString());

    public Sprite? GetEquipmentLockIcon(EquipmentRarity rarity) => GetCommonIcon($"lock_{rarity}");

    public Sprite? GetEquipmentTitle(EquipmentRarity rarity) => GetCommonIcon($"title_{rarity}");

    public Sprite? GetEquipmentTag(EquipmentRarity rarity) => GetCommonIcon($"tag_{rarity}");

    public Sprite? GetBgTalentRarity(TalentType type) => GetCommonIcon($"Talent_{type}");

    public Sprite? GetBgObstacle(BgObstacleId id) => _sprAtlasMap.GetSprite(id.ToString());

    public Sprite? GetBgGround(BgGroundId id) => _sprAtlasMap.GetSprite(id.ToString());

    public Sprite? GetBgMountain(BgMountainId id) => _sprAtlasMap.GetSprite(id.ToString());
}
