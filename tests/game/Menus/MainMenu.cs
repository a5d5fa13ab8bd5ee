namespace Vo.Tests;

/// <summary>The real main menu on a save that lasts through restarts, worked by clicks.</summary>
public abstract class MainMenu : HeadlessTest
{
    protected MainMenu() : base("game") => Open();

    protected static PlayerDataManager Player => PlayerDataManager.Required;

    protected static string[] OpenPopups => [.. Scenes.FindAll<UIPopup>().Select(popup => popup.SceneObject.Name)];

    /// <summary>The active object at the end of a path whose names may skip levels, as in <c>Equipment/Attack/Value</c>.</summary>
    protected static SceneObject? Shown(string path)
    {
        var names = path.Split('/');
        var found = Scenes.FindObject(names[0]);
        foreach (var name in names.Skip(1))
        {
            found = found?.FindAllBelow<Transform>().Find(child => child.SceneObject.Name == name)?.SceneObject;
        }

        return found;
    }

    protected static string? TextOf(string path) => Shown(path)?.Require<Text>().Value;

    protected static EquipItemInfo Own(string id, EquipmentRarity rarity = EquipmentRarity.Common, int level = 1) =>
        Player.EquipInven.AddItem(id, rarity, level, isSave: true);

    protected void Restart()
    {
        Relaunch();
        Open();
    }

    /// <summary>Starts again as a player who has left every tutorial behind.</summary>
    protected void ReturnWith(double gold = 0, double material = 0)
    {
        Player.Profile.CompleteStage(3);
        Player.Tutorial.SetTalentComplete(true);
        Player.Gold.Add(gold, "");
        Player.EnhanceMat.Add(material, "");
        Restart();
    }

    protected void Press(string path) => Press(Shown(path) ?? throw new InvalidOperationException($"'{path}' is not shown."));

    protected void Press(Entity target)
    {
        Assert.True(Host.RunUntil(() => Host.CanReach(target), limitSeconds: 3f), $"{target} cannot be reached.");
        Host.Click(target);
        Host.Run(0.6f);
    }

    /// <summary>Clicks each target in turn, all within one frame.</summary>
    protected void PressAtOnce(params string[] paths)
    {
        foreach (var point in paths.Select(path => Host.PointOf(Shown(path)!)))
        {
            Host.Input.Press(point);
            Host.Input.Release(point);
        }

        Host.Step();
    }

    private void Open()
    {
        Scenes.LoadNow(nameof(SceneName.scene_main));
        Host.Run(1f);
    }
}
