namespace Vo;

/// <summary>Sets off the pooled effects and explosions that belong to no projectile.</summary>
public static class CombatEffects
{
    /// <summary>Plays a visual effect. An empty id plays none.</summary>
    public static void Show(string id, Vector2 position) => Show(id, position, Vector2.One);

    public static void Show(string id, Vector2 position, Vector2 scale)
    {
        if (id.Length > 0)
        {
            TDObjectManager.Required.PlayVisualEffect(id, position)?.Transform.LocalScale = scale.WithZ(1f);
        }
    }

    /// <summary>Sets off an explosion with its template's own data and the weapon's strength.</summary>
    public static void Explode(string id, Weapon weapon, Vector2 position) =>
        TDObjectManager.Required.CreateExplosion(id)?.Setup(weapon, position, Vector2.Zero);

    /// <summary>Blows a unit up in an explosion of its own weapon. It leaves the fight without dying.</summary>
    public static void Detonate(string id, Weapon weapon, Unit unit)
    {
        Explode(id, weapon, unit.Transform.Position.XY);
        RunUnits.Remove(unit);
    }
}
