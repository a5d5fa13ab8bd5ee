namespace Vo.Tests;

/// <summary>A halted train in an empty room, for a test to set figures around. The hero holds his fire.</summary>
public abstract class StagedFight : ShortRun
{
    protected const string LongRoom = "1|1|120|None|None|0|false|Gold:10";

    protected static HeroController Hero => Run.HeroController;

    protected static TDObjectManager Objects => TDObjectManager.Required;

    protected static List<Unit> Enemies => [.. Objects.GetUnitsByTeam(nameof(Tag.Enemy))];

    protected static IEnumerable<DropItemId> Pickups => DropItemManager.Required.LstAllItems.Select(item => item.Id).Order();

    /// <summary>The first car behind the locomotive.</summary>
    protected static Unit Car => Train.AllCars[0].Unit;

    protected static double Wounds(Unit unit) => unit.GetMaxHP() - unit.GetRemainHp();

    /// <summary>An enemy that stands still, does no harm and takes any amount.</summary>
    protected static Unit Dummy(Vector2 at) => Spawn(EnemyId.Melee, at, new() { HPScale = 1e6f });

    /// <summary>Dummies spread around a point, each a little farther from it than the last.</summary>
    protected static List<Unit> Dummies(int count, Vector2 center, float distance) =>
        [.. Enumerable.Range(0, count).Select(i => Dummy(center + Vectors.FromAngle(360f * i / count) * (distance + i * 0.01f)))];

    protected void Stage(params (string Table, string Rows)[] tables)
    {
        Begin(LongRoom, [EndlessWait, .. tables]);
        Hero.Unit.Weapons[0].Pause = true;
        Host.Run(6f);
        Train.Pause = true;
        Train.Unit.Stat.HPRecover.RecoveryPercent = 0f;
        Hero.Unit.Stat.HPRecover.RecoveryPercent = 0f;
    }

    /// <summary>Stages the fight and couples the weapon car that the perk brings, once it has rolled in.</summary>
    protected WeaponCar Couple(RogueliteItemId equip)
    {
        Stage();
        Take(equip);
        Await(() => !Car.Invisible);
        Host.Run(0.5f);
        return (WeaponCar)Car.Weapons[0];
    }
}
