using TD;

namespace Cinderline.Devkit;

/// <summary>Damage that comes from nobody, for shots and tests that decide what is hurt and when.</summary>
internal static class Blows
{
    public static void Hurt(Unit unit, double amount) => unit.TakeDamage(new Damage { Amount = amount }, null, null, null);

    public static void Kill(Unit unit) => Hurt(unit, unit.GetMaxHP());
}
