namespace Vo;

/// <summary>The entry of the demo scene.</summary>
public sealed class SceneDemo : ScriptedRunScene;
