namespace Vo;

/// <summary>Which tutorials are done.</summary>
public sealed class TutorialModel : LocalBaseModel
{
    public bool Talent;
}
