using TD;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Decides where the hero walks: within shot of whatever troubles the train most, and out of the enemies' reach.</summary>
internal sealed class HeroPilot(GameplayManager run) : IPilot
{
    private const string EnemyTeam = "Enemy";
    private const int Headings = 8;

    /// <summary>How far ahead each heading is tried out.</summary>
    private const float Stride = 1f;

    /// <summary>The share of the gun's range to keep from the target. The gun takes the nearest, so closer aims better.</summary>
    private const float FiringShare = 0.55f;
    private const float FallbackRange = 5f;
    private const float WaryDistance = 2.6f;
    private const float WarinessAtFullHealth = 1.2f;
    private const float WarinessNearDeath = 4f;

    /// <summary>How much one unit of distance from the train counts against one from the firing position.</summary>
    private const float PullOfTrain = 0.3f;

    /// <summary>An obstacle this near the locomotive is about to stop it or blow up under it.</summary>
    private const float ObstacleLookahead = 8f;

    /// <summary>Farther off than this, a standing target is left for when the train gets there.</summary>
    private const float TowerLookahead = 10f;

    private static readonly Vector2 EscortOffset = new(2f, 2f);

    private Unit Hero => run.HeroController.Unit;

    public Vector2 ChooseDirection()
    {
        var enemies = TDObjectManager.Required.GetUnitsByTeam(EnemyTeam).Where(IsHostile).ToList();
        var target = ChooseTarget(enemies);
        var position = Hero.GetPosition();

        return Enumerable.Range(0, Headings)
            .Select(heading => Vectors.FromAngle(heading * 360f / Headings))
            .Prepend(Vector2.Zero)
            .MinBy(direction => CostOf(position + direction * Stride));

        float CostOf(Vector2 place) => Misplacement(place, target) + Danger(place, enemies);
    }

    private static bool IsHostile(Unit unit) => unit.IsInPlay && unit.UnitGroup != nameof(UnitGroupId.Obstacle);

    private static bool CanBeShot(Unit unit) => unit is { IsInPlay: true, Invulnerable: false, Invisible: false };

    private Unit? ChooseTarget(List<Unit> enemies)
    {
        var locomotive = run.TrainController.Unit.GetPosition();
        var obstacles = TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle))
            .Where(obstacle => obstacle.GetPosition().Y > locomotive.Y && DistanceToTrain(obstacle) < ObstacleLookahead);
        var attackers = enemies.Where(enemy => enemy.Controller is not TowerController || DistanceToTrain(enemy) < TowerLookahead);
        return attackers.Concat(obstacles).Where(CanBeShot).MinBy(DistanceToTrain);
    }

    private float DistanceToTrain(Unit unit) => Vector2.Distance(unit.GetPosition(), run.TrainController.GetCenterPosition().XY);

    private float Misplacement(Vector2 position, Unit? target)
    {
        if (target is null)
        {
            return Vector2.Distance(position, run.TrainController.Unit.GetPosition() + EscortOffset);
        }

        var range = Hero.GetWeapon(0)?.GetAttackRange() ?? FallbackRange;
        var outOfPosition = MathF.Max(0f, Vector2.Distance(position, target.GetPosition()) - range * FiringShare);
        return outOfPosition + PullOfTrain * Vector2.Distance(position, run.TrainController.GetCenterPosition().XY);
    }

    private float Danger(Vector2 position, List<Unit> enemies)
    {
        var crowding = enemies.Sum(enemy => MathF.Max(0f, WaryDistance - Vector2.Distance(position, enemy.GetPosition())));
        return crowding * float.Lerp(WarinessNearDeath, WarinessAtFullHealth, Hero.GetHpRatio());
    }
}
