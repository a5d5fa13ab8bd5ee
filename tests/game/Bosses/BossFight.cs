namespace Vo.Tests;

/// <summary>The real run scene, in which nobody of the player's side shoots, so that a test decides what dies and when.</summary>
public abstract class BossFight : ShortRun
{
    private const string LongRooms = "1|1|60|None|None|0|false|Gold:10\n1|2|60|None|None|0|false|Gold:20";

    protected static IReadOnlyList<Unit> Enemies => TDObjectManager.Required.GetUnitsByTeam("Enemy");

    /// <summary>The visual effects of an id that are on screen.</summary>
    protected static List<VisualEffectObject> Effects(string id) =>
        [.. TDObjectManager.Required.GetVisualEffectPool(id).All.Where(effect => effect.SceneObject.IsActive)];

    protected static List<Vector2> Shown(string id) => [.. Effects(id).Select(effect => effect.Transform.Position.XY)];

    protected static double Wounds(Unit unit) => Math.Round(unit.GetMaxHP() - unit.GetRemainHp());

    /// <summary>Where every sprite of a unit's view lies and how it looks.</summary>
    protected static List<string> Looks(Unit unit) =>
    [
        .. unit.Renderer!.FindAllBelow<SpriteRenderer>(includeInactive: true).Select(sprite =>
            $"{sprite.SceneObject.Name} {sprite.SceneObject.IsActive} {sprite.Enabled} {sprite.Color} "
            + $"{sprite.Transform.LocalPosition:F2}"),
    ];

    /// <summary>Starts a stage whose two rooms each hold the same boss, and waits for the first.</summary>
    protected T Meet<T>(EnemyId id, float firstAttackScale = 1f) where T : EnemyController
    {
        var waves = $"1|1|1|{id}|1|0|4|0.1|1|{firstAttackScale}|1||\n1|2|1|{id}|1|0|4|0.1|1|1|1||";
        Begin(LongRooms, (nameof(ConfigStageRoomTurn), waves));
        ConfigManager.Enemy.GetRecordById(id)!.DropExpId = DropItemId.None;
        Train.Unit.Stat.MaxHP = EndlessHealth;
        Train.Unit.Stat.HPRecover.RecoveryPercent = 0f;
        Run.HeroController.Unit.Invisible = true;
        Run.HeroController.Unit.PauseWeapons(true);
        return (T)AwaitUnit(id).Controller!;
    }

    /// <summary>Waits for the second room's boss, which must be the first one back from its pool.</summary>
    protected void MeetAgain(EnemyController boss, EnemyId id)
    {
        Await(() => Run.Room == 2);
        Assert.Equal(1, Run.TotalKilled);
        Assert.Same(boss.Unit, AwaitUnit(id));
    }

    protected Unit AwaitUnit(EnemyId id)
    {
        Await(() => Playing(id).Count > 0);
        return Playing(id)[0];
    }

    protected float SecondsUntil(Func<bool> condition)
    {
        var start = Time.Now;
        Await(condition);
        return Time.Now - start;
    }

    /// <summary>How far a part turns, from one extreme to the other, in the coming second.</summary>
    protected float SwingOf(Transform part)
    {
        var angles = Sample(() => Scalar.AngleBetween(0f, part.LocalAngle), 1f);
        return angles.Max() - angles.Min();
    }
}
