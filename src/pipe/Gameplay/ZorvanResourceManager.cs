/*
 * Looks up block templates by type and sprites by name, and returns null when there is no match.
 */
namespace Zorvan;

/// <summary>The mode's templates and icons. A template is found by its object's name.</summary>
public sealed class ZorvanResourceManager : TemplateRegistry<ZorvanResourceManager>
{
    private const string IconSuffix = "_Icon";

    [Field] private List<BlockUnit> _blockUnits = [];
    [Field] private List<UIBlockUnit> _uiBlockUnits = [];
    [Field] private SpriteAtlasContainer _sprAtlasCommon = new();
    [Field] private SpriteAtlasContainer _sprAtlasGameplay = new();

    /// <summary>
    /// The enum member's name is the key, so it and the template object's name must be changed
    /// together.
    /// </summary>
    public BlockUnit? GetBlockUnit(BlockUnitType type) => Named(_blockUnits, type.ToString());

    public UIBlockUnit? GetUIBlockUnit(BlockUnitType type) => Named(_uiBlockUnits, type.ToString());

    public Sprite? GetGameplayIcon(string name) => _sprAtlasGameplay.GetSprite(name);

    public Sprite? GetCommonIcon(string name) => _sprAtlasCommon.GetSprite(name);

    /// <summary>
    /// The id's own text plus the suffix is the sprite name: an id printed as X asks the gameplay
    /// atlas for X_Icon.
    /// </summary>
    public Sprite? GetIcon(TroopId id) => GetGameplayIcon(id + IconSuffix);

    public Sprite? GetIcon(EquipmentId id) => GetGameplayIcon(id + IconSuffix);
}
