namespace Zorvan;

/// <summary>
/// The end of a stage, won or lost: which stage it was, how many waves the wall held, the enemies stopped, and one button
/// on. The mode keeps nothing, so the screen pays nothing and saves nothing.
/// </summary>
public sealed class UIStageResultPopup : UIPopup
{
    [Field] private Text _txtStageName = null!;
    [Field] private Text _txtStage = null!;
    [Field] private Text _txtWaves = null!;
    [Field] private Text _txtEnemies = null!;
    [Field] private Text _txtButton = null!;

    /// <summary>The button's words when it leads to another stage.</summary>
    [Field] private string _labelNext = "Next stage";

    /// <summary>Its words when it plays the same stage again: after a loss, or after the last stage.</summary>
    [Field] private string _labelAgain = "Try again";

    [Field] private string _sfxResult = "";

    private Param _param = new();

    /// <summary>What the screen was opened with.</summary>
    public Param Result => _param;

    public void OnBtnContinue()
    {
        Hide();
        StageChoice.Restart(_param.NextStage);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _param = (Param)Parameter!;
        AudioManager.Instance?.PlaySFX(_sfxResult);

        _txtStageName.Value = _param.StageName;
        _txtStageName.SceneObject.SetActive(_param.StageName.Length > 0);
        _txtStage.SetNumber(_param.Stage);
        _txtWaves.Value = $"{_param.WavesHeld}/{_param.TotalWaves}";
        _txtEnemies.SetNumber(_param.EnemiesStopped);
        _txtButton.Value = _param.NextStage == _param.Stage ? _labelAgain : _labelNext;
    }

    /// <summary>The figures of a finished stage, and the stage that the button starts.</summary>
    public sealed class Param
    {
        public int Stage { get; init; }

        public string StageName { get; init; } = "";

        /// <summary>Waves beaten before the end: all of them after a win, those before the one that broke the wall after a loss.</summary>
        public int WavesHeld { get; init; }

        public int TotalWaves { get; init; }

        /// <summary>Enemies killed over the whole stage. Those that got through are not counted.</summary>
        public int EnemiesStopped { get; init; }

        public int NextStage { get; init; }
    }
}
