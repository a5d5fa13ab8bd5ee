/*
 * Connects the HUD to the running game each time it shows: it follows the experience event, then
 * hands the stage, train, room and hero to its child widgets. Hiding it ends the experience
 * subscription, so showing and hiding have to stay paired.
 */
namespace Vo;

/// <summary>The HUD of a run: level, progress along the line, the hero's revival and the way to the settings.</summary>
public sealed class UIGameplayPopup : UIPopup
{
    /// <summary>The first stage teaches the game and cannot be quit.</summary>
    private const int FirstStageWithSettings = 2;

    [Field] private Slider _sliderExp = null!;
    [Field] private Text _txtLv = null!;
    [Field] private UITrainProgress _trainProgress = null!;
    [Field] private UIHeroRevive _heroRevive = null!;
    [Field] private SceneObject? _btnSetting;

    public UITrainProgress TrainProgress => _trainProgress;

    public void OnExpChanged(int exp)
    {
        var levels = ConfigManager.RougelikeLevel;
        if (levels.GetLevelByExp(exp) is not { } level)
        {
            return;
        }

        _txtLv.SetNumber(level.Level);
        // The bar measures progress within the level: with this level at 100 and the next at 150,
        // 120 experience gives 20 / 50 = 0.4. The cast avoids integer division, and the last
        // level, having no next one, shows a full bar.
        _sliderExp.Value = levels.GetRecordByLevel(level.Level + 1) is { } next
            ? (float)(exp - level.Exp) / (next.Exp - level.Exp)
            : 1f;
    }

    public void OnBtnSettingClick() =>
        UIManager.ShowPopup(nameof(PopupName.BattleSetting), new UIBattleSettingPopup.Param { GamePlayPopup = this });

    protected override void OnShowing()
    {
        base.OnShowing();
        var run = GameplayManager.Required;
        run.RogueliteSystem.OnExpChanged += OnExpChanged;
        // The event only tells of later changes, so the current value is pushed once by hand.
        OnExpChanged((int)run.RogueliteSystem.Exp);
        _trainProgress.Init(run.Stage, run.TrainController);
        // Comes after Init, because listing the events ahead reads the stage that Init stores.
        _trainProgress.SetupRoom(run.Room);
        _heroRevive.Init(run.HeroController);
        _btnSetting?.SetActive(run.Stage >= FirstStageWithSettings);
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        GameplayManager.Required.RogueliteSystem.OnExpChanged -= OnExpChanged;
    }
}
