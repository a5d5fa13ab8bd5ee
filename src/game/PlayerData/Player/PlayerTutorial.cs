namespace Vo;

/// <summary>The saved flags of the tutorials.</summary>
public sealed class PlayerTutorial() : PlayerBase<TutorialModel>(nameof(ModelKey.Tutorial))
{
    public bool IsCompleteTalent => _model.Talent;

    public void SetTalentComplete(bool value)
    {
        _model.Talent = value;
        Save();
    }
}
