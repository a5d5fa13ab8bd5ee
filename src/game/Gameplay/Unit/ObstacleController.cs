/*
 * Sets up an obstacle from a room's record or a path choice, and keeps rewards locked until the
 * room is cleared. Both Setup overloads pass health, attack and drop box to the base class, then
 * set the lock. The game manager's event later leads to Unlock, which makes the reward vulnerable,
 * so that it can be destroyed and drop its box.
 */
namespace Vo;

/// <summary>A rock, a mine or a chest on the rail. A reward stays locked until the room's enemies are all dead.</summary>
public sealed class ObstacleController : RailObjectController
{
    [Field] private string _dieVisualEffectId = "";
    [Field] private SceneObject? _objLock;
    [Field] private string _unlockEffectId = "";
    [Field] private string _unlockSound = "";

    private float _dropItemRadius;
    private bool _isEndRoomReward;

    protected override float DropItemRadius => _dropItemRadius;

    public void Setup(ConfigObstacleRecord record, ConfigStageRoomObstacleRecord roomRecord)
    {
        Setup(record, roomRecord.HPScale, roomRecord.AtkScale, roomRecord.DropBoxId);
        _dropItemRadius = record.DropItemRadius;
        _isEndRoomReward = roomRecord.IsEndRoomReward;
        SetLocked(_isEndRoomReward);
    }

    /// <summary>Makes this the chest that a branch of the rail promises.</summary>
    public void Setup(ConfigPathChoiceRecord record)
    {
        var obstacle = ConfigManager.Obstacle.GetRecord(record.ObstacleId)
            ?? throw new InvalidOperationException($"The obstacle {record.ObstacleId} has no row.");
        // Both scales are 1, so the chest keeps the health and attack of its row.
        Setup(obstacle, hpScale: 1f, attackScale: 1f, record.DropBoxId);
        _dropItemRadius = obstacle.DropItemRadius;
        _isEndRoomReward = true;
        SetLocked(true);
    }

    protected override void OnCreate()
    {
        // The base hooks up the death and radar events; without it no drop box would open.
        base.OnCreate();
        GameplayManager.Instance?.OnClearAllEnemyInRoom += Unlock;
    }

    /// <summary>
    /// Without this the manager would go on holding the destroyed obstacle and calling Unlock on
    /// it.
    /// </summary>
    protected override void OnDestroy() => GameplayManager.Instance?.OnClearAllEnemyInRoom -= Unlock;

    protected override void OnDie()
    {
        base.OnDie();
        CombatEffects.Show(_dieVisualEffectId, Unit.Transform.Position.XY);
    }

    private void Unlock()
    {
        // Invulnerable doubles as the lock's flag, so a later clear event doesn't repeat the
        // effect and the sound.
        if (_isEndRoomReward && Unit.Invulnerable)
        {
            SetLocked(false);
            CombatEffects.Show(_unlockEffectId, Unit.Transform.Position.XY);
            SoundEffectManager.PlayIfNamed(_unlockSound);
        }
    }

    private void SetLocked(bool locked)
    {
        // Also called with false during setup, which clears a lock left from an earlier one.
        Unit.Invulnerable = locked;
        _objLock?.SetActive(locked);
    }
}
