/*
 * Prepares the menu scene in two phases. OnCreate sets the frame rate and culture, then OnStart
 * launches an async sequence without waiting for it. That sequence awaits the player's save before
 * it opens the Adventure tab, starts the music and picks a tutorial.
 */
using Tamber.Tutorial;

namespace Vo;

/// <summary>Starts the main menu: loads the tables and the save, opens the first tab and plays the tutorial that is due.</summary>
public sealed class SceneMain : Component
{
    private const int FrameRate = 60;
    private const float MusicFadeSeconds = 0.4f;

    [Field] private UIGlobalAnimationSetting _uiGlobalAnimSetting = null!;
    [Field] private Camera _worldCamera = null!;
    [Field] private string _bgMusic = "";

    public void CheckTutorial()
    {
        var player = PlayerDataManager.Required;
        var stage = player.Profile.GetCurrentStage();
        // Stage 1 plays the battle tutorial only on a first login, and stage 2 or later plays the
        // talent one until it is completed. Stage 1 on a later login plays nothing.
        if (stage == 1 && player.Profile.FirstTimeLogin)
        {
            TutorialManager.Required.Play(nameof(TutorialId.Tutorial_FirstBattle)).Forget();
        }
        else if (stage > 1 && !player.Tutorial.IsCompleteTalent)
        {
            TutorialManager.Required.Play(nameof(TutorialId.Tutorial_TalentTab)).Forget();
        }
    }

    protected override void OnCreate()
    {
        Application.TargetFrameRate = FrameRate;
        WyUtils.InitSystemCulture();
    }

    protected override void OnStart() => Launch().Forget();

    protected override void OnDisable() => AudioManager.Instance?.FadeOut(_bgMusic, MusicFadeSeconds);

    private async Task Launch()
    {
        // Clearing first keeps the UI camera from being stacked twice.
        _worldCamera.Stack.Clear();
        _worldCamera.Stack.Add(UIManager.Required.UICamera);
        ConfigManager.Init();
        // CheckTutorial reads the profile, so it must stay after this await.
        await PlayerDataManager.Required.Setup(force: false);

        UIVoGlobal.Required.UiMainMenu.OnTabChange(TabBarState.Adventure);
        _uiGlobalAnimSetting.Show();
        UIVoGlobal.Required.ObjCurrencyContainer.SetActive(true);
        AudioManager.Required.PlayMusic(_bgMusic);
        CheckTutorial();
        PlayerDataManager.Required.Talent.CheckNotiCanBuyTalent(0, 0);
    }
}
