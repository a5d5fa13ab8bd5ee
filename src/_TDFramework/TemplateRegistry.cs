/*
 * Answers each lookup by searching the list of that kind for a scene object with the given name.
 * The first registry created takes the static slot, a later one destroys its own scene object, and
 * the slot is emptied when its holder is destroyed. The slot is separate for each TSelf, so
 * registries of different game modes do not compete for it.
 */
namespace TD;

/// <summary>A scene's one registry, which lists its combat templates and finds each by its object's name.</summary>
/// <typeparam name="TSelf">The game mode's own registry.</typeparam>
public abstract class TemplateRegistry<TSelf> : TDResourceManager where TSelf : TemplateRegistry<TSelf>
{
    private static TSelf? _instance;

    [Field] private List<Unit> _units = [];
    [Field] private List<UnitEffectObject> _unitEffectObjects = [];
    [Field] private List<VisualEffectObject> _visualEffectObjects = [];
    [Field] private List<Projectile> _projectiles = [];
    [Field] private List<Explosion> _explosions = [];
    [Field] private List<UIEffectObject> _uiEffectObjects = [];
    [Field] private List<Weapon> _weaponDatas = [];

    /// <summary>
    /// Runs once for each TSelf, so every kind of registry registers the clearing of its own slot.
    /// </summary>
    static TemplateRegistry() => Statics.ResetWith(() => _instance = null);

    /// <summary>
    /// A destroyed registry can still be referenced by the slot; Exists turns that into a plain
    /// null, on which Required relies.
    /// </summary>
    public static TSelf? Instance => _instance.Exists() ? _instance : null;

    /// <summary>The registry, for code that only ever runs in a scene that has one.</summary>
    public static TSelf Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(TSelf).Name}.");

    public override Unit? GetUnit(string id) => Named(_units, id);

    public override UnitEffectObject? GetUnitEffectObject(string id) => Named(_unitEffectObjects, id);

    public override VisualEffectObject? GetVisualEffectObject(string id) => Named(_visualEffectObjects, id);

    public override Projectile? GetProjectile(string id) => Named(_projectiles, id);

    public override Explosion? GetExplosion(string id) => Named(_explosions, id);

    public override Weapon? GetWeapon(string id) => Named(_weaponDatas, id);

    public override UIEffectObject? GetUIEffectObject(string id) => Named(_uiEffectObjects, id);

    protected static T? Named<T>(List<T> templates, string name) where T : Component
    {
        foreach (var template in templates)
        {
            // The match is exact, including case, and the first wins: of two templates with one
            // name, the later is not found.
            if (template.SceneObject.Name == name)
            {
                return template;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            SceneObject.Destroy();
        }
        else
        {
            _instance = (TSelf)this;
        }
    }

    protected override void OnDestroy()
    {
        // A surplus registry is destroyed too, and must not empty the slot that the first one
        // holds.
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
