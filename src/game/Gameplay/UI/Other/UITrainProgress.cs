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

    public void Init(int stage, TrainController train)
    {
        _stage = stage;
        _trainController = train;
        _totalLength = ConfigManager.StageRoom.GetRoomsInStage(stage)?.Sum(room => room.LineLength) ?? 0f;
        train.TrainRunning.OnRunning += OnMoving;
    }

    public void SetupRoom(int room)
    {
        var shown = 0;
        foreach (var mapEvent in EventsAhead(room).Where(mapEvent => mapEvent != MapEvent.None))
        {
            SetupEvent(shown++, mapEvent);
        }

        foreach (var icon in _lstEventIcons.Skip(shown))
        {
            icon.SceneObject.SetActive(false);
        }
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

    // The current room has opened already, so only its closing is still to come.
    private IEnumerable<MapEvent> EventsAhead(int currentRoom)
    {
        for (var room = currentRoom; ConfigManager.StageRoom.GetRecord(_stage, room) is { } record; room++)
        {
            if (room > currentRoom)
            {
                yield return record.OpenEvent;
            }

            yield return record.CloseEvent;
        }
    }
}
