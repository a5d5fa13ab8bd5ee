namespace Vo;

/// <summary>The entry of the capture scene, in which Space offers scripted perks.</summary>
public sealed class SceneCPI1 : ScriptedRunScene;
