/*
 * Finds a component by loading the template at "folder/id" and searching from its root for the
 * wanted type. Arena adds this to the scene's "Registry" object and sets it as the manager's
 * TdResourceManager.
 */
using TD;

namespace Cinderline.Devkit;

/// <summary>The registry of the test arena: an id is the name of a template in the folder of its kind.</summary>
internal sealed class ArenaRegistry : TDResourceManager
{
    public override DamageNumber? GetDamageNumber() => Find<DamageNumber>("combat", "damage_number");

    public override Unit? GetUnit(string id) => Find<Unit>("units", id);

    public override UnitEffectObject? GetUnitEffectObject(string id) => Find<UnitEffectObject>("effects", id);

    public override VisualEffectObject? GetVisualEffectObject(string id) => Find<VisualEffectObject>("effects", id);

    public override Projectile? GetProjectile(string id) => Find<Projectile>("projectiles", id);

    public override Explosion? GetExplosion(string id) => Find<Explosion>("explosions", id);

    public override Weapon? GetWeapon(string id) => Find<Weapon>("weapons", id);

    public override UIEffectObject? GetUIEffectObject(string id) => Find<UIEffectObject>("effects", id);

    /// <summary>
    /// GetWeapon("Club") loads "weapons/Club" and looks for its Weapon. A null from Load is passed
    /// on as null.
    /// </summary>
    private static T? Find<T>(string folder, string id) where T : Component => Assets.Load<Template>($"{folder}/{id}")?.Root.Find<T>();
}
