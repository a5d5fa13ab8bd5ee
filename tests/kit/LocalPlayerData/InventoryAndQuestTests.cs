/*
 * Checks two stores of local player data: PlayerInventory, which counts items and keeps a
 * parameter with them, and QuestCenter, which hands the points for an action to the registered
 * quest models. Listeners and loggers write what they are told into _heard, so that tests can
 * compare both content and order. What was saved is proved by loading the same key again. Loading
 * goes on while the host runs, so the helpers drive it with RunUntil before they return.
 */
using Orvel.Utils;
using Tamber.LocalPlayerData;

namespace Cinderline.Kit.Tests;

public sealed class InventoryAndQuestTests : IDisposable
{
    /// <summary>
    /// The highest count an int can hold, used to reach the edge where one more would overflow.
    /// </summary>
    private const int Full = int.MaxValue;

    /// <summary>
    /// Attribute arguments cannot hold delegates, so the theory names its operation by a key of
    /// this table.
    /// </summary>
    private static readonly Dictionary<string, Action<string, int>> Operations = new()
    {
        ["add"] = QuestCenter.AddQuestPoint,
        ["checked"] = QuestCenter.AddQuestPointHasCheckPointInput,
        ["set"] = QuestCenter.SetQuestPoint,
        ["best"] = QuestCenter.AddQuestBestRecord,
        ["streak"] = QuestCenter.AddQuestStreakPoint,
    };

    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChangesAreReportedAndSavedAndDepositsAreGivenOnlyOnce()
    {
        var bag = LoadBag();
        bag.OnCountChange = (id, before, after, _) => _heard.Add($"{id} {before}>{after}");
        PlayerInventory<int>.LogEarn = (id, amount, total, reason) => _heard.Add($"{reason} +{amount}={total}");
        PlayerInventory<int>.LogSpend = (id, amount, total, reason) => _heard.Add($"{reason} -{amount}={total}");
        // A deposit counts for its item but not for the total: coal holds 2 while the total is 0.
        // The changes below then bring the total to 5+1-2 = 4.
        Assert.Equal((2, 0), (bag.GetCount("coal"), bag.GetTotal()));

        bag.OnParamChange = param => _heard.Add($"param {param}");
        Assert.True(bag.New);

        Assert.True(bag.Add("rivet", 5, "loot", param: 7));
        // Without a reason the count change is reported but nothing is logged, and the parameter 7
        // from the first addition stays.
        Assert.True(bag.Add("rivet", 1));
        Assert.True(bag.Subtract("coal", 2, "burn"));
        Assert.True(bag.SetParam("coal", 3));
        bag.SetLimit(50);
        bag.New = false;
        Assert.Equal(["rivet 0>5", "loot +5=5", "rivet 5>6", "coal 2>0", "burn -2=4", "param 3"], _heard);

        // The same deposits are offered again, yet coal must stay at the saved 0 and not go back
        // to 2.
        var again = LoadBag();
        Assert.Equal((0, 6, 7, 4), (again.GetCount("coal"), again.GetCount("rivet"), again.GetParam("rivet"), again.GetTotal()));
        Assert.Equal((3, 50, false), (again.GetParam("coal"), again.GetLimit(), again.New));
        // One step for each of the six changes: two additions, a subtraction, the parameter, the
        // limit and New. Giving the deposits does not count.
        Assert.Equal(6, again.GetLocalModel().Version);
    }

    [Fact]
    public void AListenerThatFailsNeitherKeepsTheChangeFromBeingSavedNorSilencesTheOthers()
    {
        var bag = LoadBag();
        bag.OnCountChange = (_, _, _, _) => throw new InvalidOperationException("broken listener");
        // A plain call of a combined delegate stops at the first exception, so this second
        // listener is heard only if each one is called on its own.
        bag.OnCountChange += (id, before, after, _) => _heard.Add($"{id} {before}>{after}");
        bag.OnParamChange = _ => throw new InvalidOperationException("broken listener");
        PlayerInventory<int>.LogEarn = (_, amount, total, reason) => _heard.Add($"{reason} +{amount}={total}");

        Assert.True(bag.Add("rivet", 5, "loot"));
        Assert.True(bag.SetParam("rivet", 4));

        Assert.Equal(["rivet 0>5", "loot +5=5"], _heard);
        // One error comes from the count listener and one from the parameter listener; both are
        // logged instead of reaching the caller.
        Assert.Equal(2, _host.Errors.Count(error => error.Contains("broken listener", StringComparison.Ordinal)));
        var again = LoadBag();
        Assert.Equal((5, 4, 5), (again.GetCount("rivet"), again.GetParam("rivet"), again.GetTotal()));
    }

    [Fact]
    public void DepositsStayTheCallersSoThatEachInventoryStartsFromThem()
    {
        var lamp = new InventoryItem<int> { Count = 1, Param = 9 };
        // Lamp and rope share one object on purpose: if the inventory used it directly, a change
        // to one would show in the other.
        var deposits = new Dictionary<string, InventoryItem<int>> { ["coal"] = new() { Count = 2 }, ["lamp"] = lamp, ["rope"] = lamp };
        var bag = LoadBag("Bag", deposits);

        Assert.True(bag.Add("coal", 3));
        Assert.True(bag.Subtract("lamp", 1));
        Assert.True(bag.SetParam("rope", 4));

        Assert.Equal((5, 0, 1, 9, 4), (bag.GetCount("coal"), bag.GetCount("lamp"), bag.GetCount("rope"), bag.GetParam("lamp"), bag.GetParam("rope")));
        // A second inventory under another key starts from the same dictionary, so it shows
        // whether the changes to the first leaked into the deposits.
        var chest = LoadBag("Chest", deposits);
        Assert.Equal((2, 1, 1, 9), (chest.GetCount("coal"), chest.GetCount("lamp"), chest.GetCount("rope"), chest.GetParam("rope")));
        // The creation time comes over from the deposit and is not stamped anew.
        Assert.Equal(lamp.CreateTime, chest.GetItem("lamp")!.CreateTime);
    }

    [Fact]
    public void AnAdditionWithoutAParameterKeepsTheOneHeldAndAFullCountFits()
    {
        var bag = new PlayerInventory<string>("Hats");
        var loading = bag.Load(null);
        Assert.True(_host.RunUntil(() => loading.IsCompletedSuccessfully));

        Assert.True(bag.Add("hat", 1, "", "red"));
        // Null stands for no parameter given, so "red" must remain.
        Assert.True(bag.Add("hat", 1, "", null));
        // 1 + 1 + (Full - 2) is exactly Full, the highest count that is still accepted.
        Assert.True(bag.Add("hat", Full - 2));

        Assert.Equal(("red", Full), (bag.GetParam("hat"), bag.GetTotal()));
    }

    [Fact]
    public void ARefusalChangesNothingButMayLeaveAnEmptyEntry()
    {
        var bag = LoadBag();
        // Coal already holds 2, so the sum would pass int.MaxValue. No limit is set yet, which
        // leaves overflow as the ground for refusal here and for rivet below.
        Assert.False(bag.Add("coal", Full));
        bag.Add("rivet", 8);
        Assert.False(bag.Add("rivet", Full));
        bag.SetLimit(10);

        // With a total of 8 and a limit of 10, three gems would make 11. The others fail because
        // the amount is zero, because 9 is more than the 8 held, or because oil is not held at
        // all.
        Assert.All(
            [bag.Add("gem", 3), bag.Add("rivet", 0), bag.Subtract("rivet", 9), bag.Subtract("rivet", 0), bag.SetParam("oil", 1)],
            Assert.False);
        // The refused gems leave an entry with a count of 0, so GetItem does not return null here.
        Assert.Equal((8, 0), (bag.GetTotal(), bag.GetItem("gem")!.Count));
        // 8 + 2 reaches the limit exactly, which is allowed.
        Assert.True(bag.Add("gem", 2));
    }

    /// <summary>
    /// A null change means nothing is saved or reported. "add" and "checked" stop at Full but
    /// report the 3 asked for, not the 1 that fitted. "set" only raises the points and reports the
    /// difference, 9-4 = 5, while "best" reports the new record, 9. "streak" puts the given point
    /// in place of the old one, 4 to 1, until the goal is reached: 5 of 5 stays as it is. A goal of
    /// 0 sets no end, so 9 still becomes 1.
    /// </summary>
    [Theory]
    [InlineData("add", 4, 3, 7, 3)]
    [InlineData("add", Full - 1, 3, Full, 3)]
    [InlineData("checked", Full - 1, 3, Full, 3)]
    [InlineData("checked", Full, 3, Full, null)]
    [InlineData("set", 4, 9, 9, 5)]
    [InlineData("set", 4, 3, 4, null)]
    [InlineData("set", 4, 4, 4, null)]
    [InlineData("best", 4, 9, 9, 9)]
    [InlineData("best", 4, 4, 4, null)]
    [InlineData("streak", 4, 1, 1, 1)]
    [InlineData("streak", 5, 1, 5, null)]
    [InlineData("streak", 9, 1, 1, 1, 0)]
    public void EachOperationHasItsRuleAndOnlyAChangeIsSavedAndReported(
        string operation, int before, int point, int after, int? change, int streakGoal = 5)
    {
        var quest = new QuestItem { Action = "kill", Point = before, MaxStreakPoint = streakGoal };
        Register("Daily", quest);

        Operations[operation]("kill", point);

        Assert.Equal(after, quest.Point);
        Assert.Equal(change is null ? [] : [$"Daily kill {change}"], _heard);
        Assert.Equal(change is null ? [] : [after], SavedPoints("Daily"));
    }

    [Fact]
    public void OnlyOpenQuestsOfTheActionTakePointsAndAFullOneHoldsNoOtherBack()
    {
        var now = DateUtils.UtcSecondNow;
        Register("Gone");
        // Both time bounds are inclusive: a quest that ends or starts at this very second is open,
        // one second beyond is not. The action is compared with regard to case, so "Kill" gets
        // nothing.
        Register(
            "Daily",
            new QuestItem { Action = "kill", EndTime = now },
            new QuestItem { Action = "kill", Point = Full },
            new QuestItem { Action = "kill", StartTime = now },
            new QuestItem { Action = "kill", StartTime = now + 1 },
            new QuestItem { Action = "kill", EndTime = now - 1 },
            new QuestItem { Action = "Kill" });
        QuestCenter.RemoveModel("Gone");
        Register("Unsaved", new QuestItem { Action = "kill" }).CanSaveAsModel = false;
        // Empties the registry in the middle of handing out points. "Unsaved" must still get its
        // points in that pass, and the second call below finds no model left.
        QuestCenter.AddCallBack("Daily", (_, _) => QuestCenter.ClearAll());
        // Kept in a variable so that the very same delegate can be added and then removed.
        QuestCenter.OnQuestPointChange deaf = (_, _) => _heard.Add("deaf");
        QuestCenter.AddCallBack("Unsaved", deaf);
        QuestCenter.RemoveCallBack("Unsaved", deaf);
        QuestCenter.RemoveCallBack("Nobody", deaf);

        QuestCenter.AddQuestPointHasCheckPointInput("kill", 2);
        QuestCenter.AddQuestPoint("kill", 2);

        Assert.Equal(["Daily kill 2", "Unsaved kill 2"], _heard);
        Assert.False(QuestCenter.IsContainModel("Daily"));
        // Two quests of "Daily" moved, yet its listener was told once for the whole model.
        Assert.Equal([2, Full, 2, 0, 0, 0], SavedPoints("Daily"));
        Assert.Empty(SavedPoints("Unsaved"));
    }

    [Fact]
    public void AQuestListenerThatFailsKeepsNoModelFromBeingSavedAndNoOtherListenerFromHearing()
    {
        // Added before the model exists and ahead of the recording listener that Register adds, so
        // it fails first.
        QuestCenter.AddCallBack("Daily", (_, _) => throw new InvalidOperationException("broken listener"));
        Register("Daily", new QuestItem { Action = "kill" });
        Register("Weekly", new QuestItem { Action = "kill", Point = 4 });

        QuestCenter.AddQuestPoint("kill", 2);

        Assert.Equal(["Daily kill 2", "Weekly kill 2"], _heard);
        Assert.Equal([2, 6], [.. SavedPoints("Daily"), .. SavedPoints("Weekly")]);
        Assert.Contains("broken listener", Assert.Single(_host.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void ASecondModelUnderAKeyReplacesTheFirstWithAnErrorAndNoModelIsNone()
    {
        QuestCenter.AddModel("Weekly", new QuestModel());
        QuestCenter.AddModel("Daily", new QuestModel());
        // The new model takes the place of the one already under "Daily"; the point given below
        // must land in it.
        var second = Register("Daily", new QuestItem { Action = "kill" });
        QuestCenter.AddModel("Empty", null);

        QuestCenter.AddQuestPoint("kill", 1);

        Assert.Equal(["Model Daily exist"], _host.Errors);
        Assert.Equal(1, second.DctItems["quest0"].Point);
        Assert.False(QuestCenter.IsContainModel("Empty"));
    }

    /// <summary>
    /// Quests get the keys quest0, quest1 and so on in the order given. The model holds the
    /// caller's own objects, so a test can read the points from them directly.
    /// </summary>
    private QuestModel Register(string key, params QuestItem[] quests)
    {
        var model = new QuestModel { DctItems = quests.Index().ToDictionary(entry => $"quest{entry.Index}", entry => entry.Item) };
        QuestCenter.AddModel(key, model);
        QuestCenter.AddCallBack(key, (action, change) => _heard.Add($"{key} {action} {change}"));
        return model;
    }

    private PlayerInventory<int> LoadBag() => LoadBag("Bag", new Dictionary<string, InventoryItem<int>> { ["coal"] = new() { Count = 2 } });

    /// <summary>
    /// Makes a new inventory on each call, so loading a key a second time shows what was saved and
    /// not what the first object still holds.
    /// </summary>
    private PlayerInventory<int> LoadBag(string key, Dictionary<string, InventoryItem<int>> deposits)
    {
        var bag = new PlayerInventory<int>(key);
        var loading = bag.Load(deposits);
        Assert.True(_host.RunUntil(() => loading.IsCompletedSuccessfully));
        return bag;
    }

    /// <summary>
    /// Reads the stored document, not the registered model. A key that was never saved loads as a
    /// model without quests, which gives an empty array.
    /// </summary>
    private int[] SavedPoints(string key)
    {
        var loading = LocalPlayerData.GetPlayerData<QuestModel>(key);
        Assert.True(_host.RunUntil(() => loading.IsCompletedSuccessfully));
        return [.. loading.Result!.DctItems.Values.Select(quest => quest.Point)];
    }
}
