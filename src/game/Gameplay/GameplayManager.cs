/*
 * Carries a run from room to room until it is won or lost. Setup must come first, as it builds the
 * perk system, map, train and hero that the rest use; Play then starts the first room. A room
 * waits for two things, enough kills and the train's arrival, and a report of either leads to
 * CheckFinishRoom. Once both hold, FinishRoom closes the room and starts the next, or ends the run
 * as won when the stage has no further room. EndGame sets the flag that stops this progress and
 * picks the win or lose path.
 */
namespace Vo;

/// <summary>Runs one stage: sets it up, drives the room loop, and ends it with the win or lose popup.</summary>
public sealed partial class GameplayManager : ManualSingletonMono<GameplayManager>
{
    [Field] private CameraFollow _cameraFollow = null!;
    [Field] private Joystick _joystick = null!;
    [Field] private Map _map = null!;
    [Field] private EnemySpawnManager _enemySpawnManager = null!;
    [Field] private Vector2 _heroStartPos = new(-1f, 5f);
    [Field] private string _bgMusic = "";
    [Field] private string _roomClearSound = "";
    [Field] private EnvironmentSound _environmentSound = null!;

    private int _curRoomId = 1;
    private RogueliteSystem _rogueliteSystem = null!;
    private TrainController _train = null!;
    private HeroController _hero = null!;
    private GameConfig _config = null!;
    private int _enemyKilledInRoom;
    private int _totalKilled;
    private bool _isTrainFinishRoom;
    /// <summary>
    /// Stays set from the moment both conditions hold until the next StartRoom, so reports that
    /// arrive while the room is still closing cannot close it twice.
    /// </summary>
    private bool _isClosingRoom;
    private bool _isEndGame;
    private int _goldCollected;

    /// <summary>Raised by every kill that leaves the room's count at or above its total.</summary>
    public event Action? OnClearAllEnemyInRoom;

    public int Stage => _config.Stage;

    public int Room => _curRoomId;

    public EnemySpawnManager EnemySpawnManager => _enemySpawnManager;

    public TrainController TrainController => _train;

    public HeroController HeroController => _hero;

    public bool IsEndGame => _isEndGame;

    public RogueliteSystem RogueliteSystem => _rogueliteSystem;

    public Map Map => _map;

    public int GoldCollected => _goldCollected;

    public int TotalKilled => _totalKilled;

    private static TDObjectManager Objects => TDObjectManager.Required;

    /// <summary>
    /// With a total of 12, the 12th kill clears the room and a 13th keeps it cleared. A total of 0
    /// counts as cleared from the start, so such a room waits only for the train.
    /// </summary>
    private bool IsRoomCleared => _enemyKilledInRoom >= _enemySpawnManager.TotalEnemyInRoom;

    public void Setup(GameConfig config)
    {
        _config = config;
        _rogueliteSystem = new RogueliteSystem(ConfigManager.RougelikeItem);
        _rogueliteSystem.OnLevelUp += OnLevelUp;

        Objects.TdResourceManager = VoResourceManager.Required;
        Objects.AddObject(_enemySpawnManager);
        SetupCameraStack();

        // Everything built below reads the bonuses, so the talents come first.
        GlobalBuff.Reset();
        PlayerDataManager.Instance?.Talent.ApplyTalentBonus();

        // The map comes before the camera and the hero, which both take their bounds from it.
        _map.CreateStartRoom(Stage);
        _cameraFollow.SetMinmax(_map.TransMin, _map.TransMax);

        _train = RunUnits.Create<TrainController>(UnitId.Train);
        _train.Setup();
        SetupHero();

        UIManager.ShowPopup(nameof(PopupName.GamePlay));
    }

    public void Play()
    {
        StartRoom();
        AddPresetItems();
        _goldCollected = 0;
        _train.Unit.Play();
        _hero.Unit.Play();

        if (GlobalBuff.StartedPerk > 0)
        {
            _rogueliteSystem.ShowStartedPerk().Forget();
        }

        AudioManager.Instance?.PlayMusic(_bgMusic, 1f);
        Objects.AddObject(_environmentSound);
    }

    public void StartRoom()
    {
        // Kills carried over would count towards the new room: 12 from the last one would clear a
        // room of 10 at once.
        _enemyKilledInRoom = 0;
        _isTrainFinishRoom = false;
        _isClosingRoom = false;

        // The spawner is switched off while Setup gives it the new room, and on again only
        // afterwards.
        _enemySpawnManager.IsRunning = false;
        _enemySpawnManager.Setup(_train, Stage, _curRoomId);
        _enemySpawnManager.IsRunning = true;

        // The map's CurrentRoom must already be the room numbered _curRoomId, since nothing here
        // moves it on.
        _train.EnterRoom(_map.CurrentRoom);

        if (UIManager.GetVisiblePopup(nameof(PopupName.GamePlay)) is UIGameplayPopup hud)
        {
            hud.TrainProgress.SetupRoom(_curRoomId);
        }

        // A room without a record counts as day.
        LightSystem.Instance?.SetNight(ConfigManager.StageRoom.GetRecord(Stage, _curRoomId) is { IsNight: true });
    }

    public void TrainFinishMovingInRoom()
    {
        // The train may arrive before the last enemy dies. The flag keeps the arrival, and the
        // kill that completes the total then finishes the room.
        _isTrainFinishRoom = true;
        CheckFinishRoom();
    }

    public void OnEnemyKilled(EnemyController enemy)
    {
        _enemyKilledInRoom++;
        _totalKilled++;
        if (IsRoomCleared)
        {
            OnClearAllEnemyInRoom?.Invoke();
            CheckFinishRoom();
        }
    }

    /// <summary>
    /// Follows an enemy that the room no longer waits for. If the kills now just reach the room's total, the last kill has
    /// cleared the room after all; a room where nobody was killed is left uncleared, as one whose waves send nobody, and only ends.
    /// </summary>
    public void OnEnemyForgotten()
    {
        // The total must be lowered before this call. With 5 kills, a total falling from 6 to 5
        // raises the event; a further fall to 4 does not raise it again, as the equality no longer
        // holds.
        if (_enemyKilledInRoom > 0 && _enemyKilledInRoom == _enemySpawnManager.TotalEnemyInRoom)
        {
            OnClearAllEnemyInRoom?.Invoke();
        }

        CheckFinishRoom();
    }

    /// <summary>Moves on, once for each room, when the train has crossed it and its enemies are dead.</summary>
    public void CheckFinishRoom()
    {
        if (_isTrainFinishRoom && IsRoomCleared && !_isClosingRoom && !_isEndGame)
        {
            _isClosingRoom = true;
            FinishRoom().Forget();
        }
    }

    /// <summary>Only the first call of a run counts.</summary>
    public void EndGame(bool isWin)
    {
        if (_isEndGame)
        {
            return;
        }

        if (_bgMusic.Length > 0)
        {
            AudioManager.Instance?.StopMusic(_bgMusic);
        }

        // Set before either ending starts, because FinishRoom and the reward queue test it when
        // they resume from an await.
        _isEndGame = true;
        PlayerDataManager.Instance?.Profile.SetFirstTimeLogin(false);

        if (isWin)
        {
            Win();
        }
        else
        {
            Lose().Forget();
        }
    }

    public bool AddGold(int amount)
    {
        // Zero and negative amounts are refused, so the total cannot fall through this method.
        if (amount <= 0)
        {
            return false;
        }

        _goldCollected += amount;
        return true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RunPause.Forget();
    }

    private void SetupCameraStack()
    {
        var stack = _cameraFollow.Camera!.Stack;
        // Clearing first leaves the UI camera as the only entry, whatever the stack held before.
        stack.Clear();
        stack.Add(UIManager.Required.UICamera!);
    }

    private void SetupHero()
    {
        _hero = RunUnits.Create<HeroController>(UnitId.Hero);
        // The talent bonus goes in before the hero's Setup, so it is already in place when that
        // runs.
        _hero.Unit.StatBonus.SpeedAddPercent = GlobalBuff.HeroSpeedFactor;
        _hero.Setup(_config.EquipmentBonus);
        _hero.Transform.Position = _heroStartPos.WithZ();
        _hero.Joystick = _joystick;
        _hero.MinBound = _map.TransMin;
        _hero.MaxBound = _map.TransMax;
        _hero.HasBound = true;
        _hero.Unit.UnitDie!.DieTime = Define.HERO_REVIVE_TIME;
        _cameraFollow.Target = _hero.Transform;
    }

    private async Task FinishRoom()
    {
        await _map.CurrentRoom.Close();
        // The run may have been lost while the room was closing. Without this second look, the
        // next room would start after the end.
        if (_isEndGame)
        {
            return;
        }

        _curRoomId++;
        // The number has already moved on: after room 5 of a five-room stage, the lookup for room
        // 6 finds nothing, and that is the win.
        if (ConfigManager.StageRoom.GetRecord(Stage, _curRoomId) is null)
        {
            EndGame(isWin: true);
            return;
        }

        AudioManager.Instance?.PlaySFX(_roomClearSound);
        StartRoom();
    }

    private void Win()
    {
        DropItemManager.Instance?.CollectAll();
        RunPause.Hold(this);
        var result = new UIWinPopup.Param { Stage = Stage, KillNum = _totalKilled, RoomNum = _curRoomId };
        UIManager.ShowPopup(nameof(PopupName.BattleWin), result);
        PlayerDataManager.Instance?.Profile.CompleteStage(Stage);
    }

    private async Task Lose()
    {
        _cameraFollow.Target = _train.Transform;
        // The end flag is already set during this wait, so no room can finish behind the failure
        // sequence.
        await _train.Require<TrainDie>().PlayFailGame();

        DropItemManager.Instance?.CollectAll();
        RunPause.Hold(this);
        // The room in which the run was lost is not counted as passed: losing in room 3 gives 2,
        // and in room 1 gives 0.
        var result = new UILosePopup.Param
        {
            Stage = Stage,
            KillNum = _totalKilled,
            RoomNum = ConfigManager.StageRoom.GetRoomsInStage(Stage)?.Count ?? 0,
            RoomPassed = _curRoomId - 1,
        };
        UIManager.ShowPopup(nameof(PopupName.BattleLose), result);
    }
}
