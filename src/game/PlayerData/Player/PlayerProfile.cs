namespace Vo;

/// <summary>The saved progress through the stages.</summary>
public sealed class PlayerProfile() : PlayerBase<ProfileModel>(nameof(ModelKey.Profile))
{
    private const int FirstStage = 1;

    public bool FirstTimeLogin => _model.FirstTimeLogin;

    public void SetFirstTimeLogin(bool value)
    {
        _model.FirstTimeLogin = value;
        Save();
    }

    public int GetCompletedStage() => _model.Stage;

    /// <summary>The stage that a new run plays: the next one, or the last one again when all are completed.</summary>
    public int GetCurrentStage() => Math.Max(FirstStage, Math.Min(_model.Stage, ConfigManager.StageRoom.LastStage - 1) + 1);

    public void CompleteStage(int stage)
    {
        _model.Stage = stage;
        Save();
    }
}
