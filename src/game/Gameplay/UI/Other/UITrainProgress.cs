namespace Vo;

/// <summary>Shows how much of the stage the train has covered, and the events still ahead of it.</summary>
public sealed class UITrainProgress : Component
{
    [Field] private Slider _slider = null!;
    [Field] private Text _txtPercent = null!;
    [Field] private List<Image> _lstEventIcons = [];

    private TrainController _trainController = null!;
    private int _stage;
    private float _totalLength;
    private int _room;
    private bool _isRoomCleared;

    public void Init(int stage, TrainController train)
    {
        _stage = stage;
        _trainController = train;
        _totalLength = ConfigManager.StageRoom.GetRoomsInStage(stage)?.Sum(room => room.LineLength) ?? 0f;
        train.TrainRunning.OnRunning += OnMoving;
        GameplayManager.Instance?.OnClearAllEnemyInRoom += OnRoomCleared;
    }

    public void SetupRoom(int room)
    {
        _room = room;
        _isRoomCleared = false;
        ShowEventsAhead();
    }

    public void SetupEvent(int index, MapEvent mapEvent)
    {
        if (index >= _lstEventIcons.Count)
        {
            return;
        }

        var icon = _lstEventIcons[index];
        icon.SceneObject.SetActive(true);
        icon.Sprite = VoResourceManager.Required.GetCommonIcon(mapEvent.ToString());
    }

    public void OnMoving()
    {
        var progress = _trainController.Transform.Position.Y / _totalLength;
        _slider.Value = progress;
        _txtPercent.SetNumber((long)MathF.Round(progress * 100f), suffix: "%");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayManager.Instance?.OnClearAllEnemyInRoom -= OnRoomCleared;
    }

    // A cleared room's boss is dead, while a fork or a stranger at its end is still to come.
    private void OnRoomCleared()
    {
        _isRoomCleared = true;
        ShowEventsAhead();
    }

    private void ShowEventsAhead()
    {
        var shown = 0;
        foreach (var mapEvent in EventsAhead().Where(mapEvent => mapEvent != MapEvent.None))
        {
            SetupEvent(shown++, mapEvent);
        }

        foreach (var icon in _lstEventIcons.Skip(shown))
        {
            icon.SceneObject.SetActive(false);
        }
    }

    // The current room has opened already, so only its closing can still be to come.
    private IEnumerable<MapEvent> EventsAhead()
    {
        for (var room = _room; ConfigManager.StageRoom.GetRecord(_stage, room) is { } record; room++)
        {
            if (room > _room)
            {
                yield return record.OpenEvent;
            }

            var isBeatenBoss = room == _room && _isRoomCleared && record.CloseEvent == MapEvent.Boss;
            if (!isBeatenBoss)
            {
                yield return record.CloseEvent;
            }
        }
    }
}
