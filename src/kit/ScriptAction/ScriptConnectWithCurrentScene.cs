namespace Tamber.ScriptAction;

/// <summary>An object through which scripted actions can reach the current scene.</summary>
public class ScriptConnectWithCurrentScene : Component
{
    static ScriptConnectWithCurrentScene() => Statics.ResetWith(() => CurrentConnectWithSceneObj = null);

    /// <summary>The one created last, for as long as it exists.</summary>
    public static ScriptConnectWithCurrentScene? CurrentConnectWithSceneObj { get; private set; }

    protected override void OnCreate() => CurrentConnectWithSceneObj = this;

    protected override void OnDestroy()
    {
        if (CurrentConnectWithSceneObj == this)
        {
            CurrentConnectWithSceneObj = null;
        }
    }
}
