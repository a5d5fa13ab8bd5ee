namespace Vo;

/// <summary>The scenes that play moves between, each named as its file.</summary>
public enum SceneName
{
    None = 0,
    scene_main = 1,
    scene_gameplay = 2,
}
