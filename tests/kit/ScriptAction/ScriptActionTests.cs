/*
 * Runs stored script actions, alone, side by side and in sequence, while the tests advance the
 * frames of a headless host. The stored entries are mostly Chore objects exported to JSON, which a
 * run rebuilds from the types registered in the constructor, so registration has to come first.
 * The rebuilt copies can't be reached from a test; they report through the _steps list, which goes
 * in as the run parameter and collects each start and end. Tests then compare that order with the
 * final status.
 */
using Tamber.Dialogue.Data;
using Tamber.ScriptAction;

namespace Cinderline.Kit.Tests;

public sealed class ScriptActionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _steps = [];

    public ScriptActionTests()
    {
        // The key has to equal the Type that ExportData writes, here the full name, or the stored
        // chore can't be found again.
        ScriptActionJson.Register(typeof(Chore).FullName!, typeof(Chore));
        ScriptActionJson.Register(ScriptMultiAction.TypeName, typeof(ScriptMultiAction));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the third row, b returns without calling Complete or Cancel. Its multi action counts that
    /// as a failure, so the sequence stops before c exactly as it does for Fail.
    /// </summary>
    [Theory]
    [InlineData(ScriptStatus.Complete, ScriptStatus.Complete, "a( b( )b )a c( )c")]
    [InlineData(ScriptStatus.Fail, ScriptStatus.Fail, "a( b( )b )a")]
    [InlineData(ScriptStatus.Processing, ScriptStatus.Fail, "a( b( )b )a")]
    public void AStoredMultiActionRunsSideBySideAndItsFailureStopsTheSequence(ScriptStatus ending, ScriptStatus expected, string steps)
    {
        // b ends at 100 ms and a at 300 ms, so ")a" after ")b" shows that a failing child doesn't
        // cut its neighbour short.
        var both = new ScriptMultiAction { ListActionJsons = [Stored("a", 300), Stored("b", 100, ending)] };
        // The empty multi action in front adds no steps and must count as complete, or a would
        // never start.
        var sequence = new ScriptSequence([new ScriptMultiAction().ExportData(), both.ExportData(), Stored("c", 100)]);

        var run = sequence.Run(_steps);

        Assert.True(_host.RunUntil(() => run.IsCompletedSuccessfully));
        Assert.Equal((expected, steps), (sequence.Status, string.Join(' ', _steps)));
    }

    [Theory]
    [InlineData(ScriptStatus.Complete, ScriptStatus.Complete)]
    [InlineData(ScriptStatus.Fail, ScriptStatus.Fail)]
    [InlineData(ScriptStatus.Processing, ScriptStatus.Fail)]
    public void AMultiActionIsCompleteOnlyWhenEveryChildIs(ScriptStatus ending, ScriptStatus expected)
    {
        var both = new ScriptMultiAction { ListActionJsons = [Stored("a", 200), Stored("b", 100, ending)] };
        // The second round reuses the same object, so Run has to set the status back to Processing
        // rather than keep the result of round one.
        foreach (var round in new[] { 1, 2 })
        {
            var run = both.Run(_steps, null);
            Assert.Equal(ScriptStatus.Processing, both.Status);
            Assert.True(_host.RunUntil(() => run.IsCompletedSuccessfully));
            Assert.Equal(expected, both.Status);
        }
    }

    [Fact]
    public void ANullListMeansNothingToRun()
    {
        // No frame is run here: with nothing to wait for, the task must already be complete when
        // Run returns.
        var none = new ScriptMultiAction { ListActionJsons = null };
        Assert.True(none.Run(null, null).IsCompletedSuccessfully);
        Assert.Equal(ScriptStatus.Complete, none.Status);

        var sequence = new ScriptSequence();
        sequence.AddLstJsons(null);
        Assert.True(sequence.Run(null).IsCompletedSuccessfully);
        Assert.Equal(ScriptStatus.Complete, sequence.Status);
    }

    [Fact]
    public void TheSceneLinkIsTheLatestOneThatStillExists()
    {
        var first = new SceneObject("First").Add<ScriptConnectWithCurrentScene>();
        var second = new SceneObject("Second").Add<ScriptConnectWithCurrentScene>();
        // Destroying the older link must leave the newer one current. The step comes first because
        // the result is checked only after a frame has passed.
        first.SceneObject.Destroy();
        _host.Step();
        Assert.Same(second, ScriptConnectWithCurrentScene.CurrentConnectWithSceneObj);

        second.SceneObject.Destroy();
        _host.Step();
        Assert.Null(ScriptConnectWithCurrentScene.CurrentConnectWithSceneObj);
    }

    [Fact]
    public void CancellingLetsTheRunningActionFinish()
    {
        // Directly in a sequence, an action that ends while still Processing doesn't stop it, so b
        // starts after a. Only inside a multi action does that count as failure.
        var sequence = new ScriptSequence([Stored("a", 100, ScriptStatus.Processing), Stored("b", 500), Stored("c", 100)]);
        var run = sequence.Run(_steps);
        // After 0.3 s, a (100 ms) is over and b (500 ms) is still waiting, so Cancel lands in the
        // middle of b. b notes its end, c never starts and the status stays Processing.
        _host.Run(0.3f);

        sequence.Cancel();

        Assert.True(_host.RunUntil(() => run.IsCanceled));
        Assert.Equal((ScriptStatus.Processing, "a( )a b( )b"), (sequence.Status, string.Join(' ', _steps)));
    }

    [Fact]
    public void OnlyRegisteredTypesAreMadeAndWhatCannotBeReadIsSkipped()
    {
        // The type exists, but its assembly-qualified name isn't a registered key, so it is
        // refused.
        var stranger = new ScriptActionJson { Type = typeof(Chore).AssemblyQualifiedName!, JsonData = "{}" };
        var broken = new ScriptActionJson { Type = ScriptMultiAction.TypeName, JsonData = "{" };
        // The "$type" inside the data names another type, yet the outer Type decides: a Chore is
        // made and notes its steps.
        var disguised = new ScriptActionJson { Type = typeof(Chore).FullName!, JsonData = """{"$type": "MultiActions", "Name": "a"}""" };
        var sequence = new ScriptSequence([stranger, broken, disguised]);

        var run = sequence.Run(_steps);

        Assert.True(_host.RunUntil(() => run.IsCompletedSuccessfully));
        Assert.Equal(["a(", ")a"], _steps);
        // The first two errors come from reading stranger and broken; each of them then yields a
        // null action, which is reported once more and skipped.
        Assert.Collection(
            _host.Errors,
            error => Assert.Equal($"No action  type {stranger.Type}", error),
            error => Assert.Contains("Json", error),
            error => Assert.Equal("Has action is null", error),
            error => Assert.Equal("Has action is null", error));
        Assert.Null(disguised.Deserialize<ScriptMultiAction>());
    }

    [Fact]
    public void ABranchingDialogueSurvivesBeingStored()
    {
        var choice = new DialogueMultiChoice();
        var branch = new DialogueFrameSequence { LstFrames = [new DialogueFrame { ActionSequence = [Stored("a", 40)] }] };
        choice.LstItems.Add(new DialogueChoiceItem { FrameSequence = branch, Parent = choice });

        // The item points back to the choice that holds it, so writing has to cope with a cycle
        // and reading has to restore the same object, not a copy.
        var read = Json.Read<DialogueMultiChoice>(Json.Write(choice))!;

        Assert.Same(read, read.LstItems[0].Parent);
        Assert.Equal(40, read.LstItems[0].FrameSequence!.LstFrames[0].ActionSequence![0].Deserialize<Chore>()!.DelayMs);
    }

    private static ScriptActionJson Stored(string name, int milliseconds, ScriptStatus ending = ScriptStatus.Complete) =>
        new Chore { Name = name, DelayMs = milliseconds, Ending = ending }.ExportData();

    /// <summary>Notes its beginning and its end in the list that it is given.</summary>
    public sealed class Chore : ScriptAction
    {
        public string Name = "";
        public ScriptStatus Ending;

        /// <summary>
        /// The parameter must be a step list, since the cast result is used unchecked. An Ending
        /// other than Complete or Fail calls neither method, so the task ends while the action
        /// itself remains undecided.
        /// </summary>
        public override async Task Run(object? param, CancellationTokenSource? source)
        {
            await base.Run(param, source);
            var steps = (List<string>)param!;
            steps.Add($"{Name}(");
            await Wait.Milliseconds(DelayMs);
            steps.Add($"){Name}");
            if (Ending == ScriptStatus.Complete)
            {
                Complete();
            }
            else if (Ending == ScriptStatus.Fail)
            {
                Cancel();
            }
        }

        public override ScriptActionJson ExportData() => new() { Type = GetType().FullName!, JsonData = Json.Write(this) };
    }
}
