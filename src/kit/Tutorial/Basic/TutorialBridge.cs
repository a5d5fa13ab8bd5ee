namespace Tamber.Tutorial;

/// <summary>The base of a scene's own link to the tutorial manager, with which it is registered while it exists.</summary>
public abstract class TutorialBridge : Component
{
    public abstract Task ExcuteWhenBeginStartScene();

    public abstract Task ExcuteWhenFinishLoadScene();

    protected override void OnCreate() => TutorialManager.Required.RegisterTutorialInScene(this);

    protected override void OnDestroy() => TutorialManager.Instance?.UnRegisterTutorialInScene(this);
}
