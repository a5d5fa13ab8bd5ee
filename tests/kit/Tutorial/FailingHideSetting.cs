namespace Cinderline.Kit.Tests;

/// <summary>A setting that shows well and throws when it is to hide.</summary>
public sealed class FailingHideSetting : TutorialStepSetting
{
    public override Task Show() => Task.CompletedTask;

    public override Task Hide() => throw new InvalidOperationException("stuck");
}
