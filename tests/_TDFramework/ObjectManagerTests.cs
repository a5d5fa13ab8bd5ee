/*
 * Tests how the object manager steps its objects and how its pools and unit indexes treat units
 * that die, are deleted or are handed out again. The stepping tests add probes that write a letter
 * into _steps, so the resulting string shows who was stepped and in what order. Tests that provoke
 * an error clear the log at the end, because an error left there fails the test.
 */
namespace TD.Tests;

public sealed class ObjectManagerTests : ArenaTest
{
    private readonly List<char> _steps = [];

    /// <summary>
    /// Objects are stepped from the newest to the oldest. When c removes b and e, e has already had
    /// its turn and b has not, which gives "edca". Removing c itself or d changes nothing about who
    /// is still to come, and the added z never shows in this step.
    /// </summary>
    [Theory]
    [InlineData("", "edcba")]
    [InlineData("c", "edcba")]
    [InlineData("a", "edcb")]
    [InlineData("be", "edca")]
    [InlineData("cdeb", "edca")]
    [InlineData("abcde", "edc")]
    public void WhateverAStepRemovesTheRestAreSteppedOnceAndNewcomersWait(string removedByC, string expected)
    {
        var probes = "abcde".ToDictionary(name => name, AddProbe);
        // Added after the probe's own recording action, so c writes its letter before it changes
        // the list.
        probes['c'].Stepped += () =>
        {
            AddProbe('z');
            removedByC.ToList().ForEach(name => Manager.RemoveObject(probes[name]));
        };
        Host.Step();

        Assert.Equal(expected, string.Concat(_steps));
    }

    [Fact]
    public void AFaultyStepIsLoggedAndTheWalkGoesOn()
    {
        AddProbe('a');
        AddProbe('b').Stepped += () => throw new InvalidOperationException("broken");
        Host.Step();

        // The faulty probe recorded its letter before it threw, and a is still stepped after it.
        Assert.Equal("ba", string.Concat(_steps));
        Assert.Contains("broken", Assert.Single(Host.Errors));
        Host.Log.Clear();
    }

    [Fact]
    public void APausedEffectCarriesOnFromWhereItStopped()
    {
        var spark = Manager.PlayVisualEffect("Spark", Vector2.Zero)!;
        Host.Run(0.1f);
        Manager.IsPause = true;
        Host.Run(1f);
        Assert.True(spark.IsRunning);

        Manager.IsPause = false;
        // Two more steps finish the effect, so the 0.1 seconds before the pause counted and the
        // paused second did not.
        Host.Step(2);
        Assert.Same(spark, Assert.Single(Manager.GetVisualEffectPool("Spark").Idle));
    }

    [Fact]
    public void AnUnknownIdIsLoggedOnceAndYieldsNothing()
    {
        Assert.Null(Manager.CreateUnit("Nobody"));
        Assert.Null(Manager.CreateUnit("Nobody"));

        Assert.Equal(0, Manager.ObjectCount);
        Assert.Contains("'Nobody'", Assert.Single(Host.Errors));
        Host.Log.Clear();
    }

    [Fact]
    public void AnObjectReturnedTwiceIsNotHandedToTwoOwners()
    {
        Manager.InitVisualEffectPool("Spark", 2);
        var spark = Manager.CreateVisualEffect("Spark")!;
        Manager.ReturnVisualEffect(spark);
        Manager.ReturnVisualEffect(spark);

        Assert.Equal(["'Spark' was returned to its pool twice."], Host.Errors);
        Host.Log.Clear();
        // Had the second return been accepted, both calls could yield the same object.
        Assert.NotSame(Manager.CreateVisualEffect("Spark"), Manager.CreateVisualEffect("Spark"));
        Assert.Equal(2, Manager.GetVisualEffectPool("Spark").All.Count);
    }

    [Fact]
    public void DyingLeavesTheIndexesAndBeingDeletedDoesNotButIsNeverListedTwice()
    {
        var (dead, deleted) = (Dummy(), Dummy());
        Hurt(dead, 100);
        deleted.Delete();
        Assert.All(Indexes(), index => Assert.Equal([deleted], index));

        // The deleted unit is still indexed when the pool hands it out again, so adding it blindly
        // would list it twice.
        Assert.Same(deleted, Dummy());
        Assert.All(Indexes(), index => Assert.Equal([deleted], index));

        IReadOnlyList<Unit>[] Indexes() =>
            [Manager.GetUnitsByTeam("Red"), Manager.GetUnitsByUnitGroup("Red"), Manager.GetUnitsById("Dummy")];
    }

    private Probe AddProbe(char name)
    {
        var probe = new SceneObject("probe").Add<Probe>();
        probe.Stepped = () => _steps.Add(name);
        Manager.AddObject(probe);
        return probe;
    }

    private sealed class Probe : TDObject
    {
        public Action? Stepped { get; set; }

        public override void UpdateDt(float dt) => Stepped?.Invoke();

        public override string GetPoolId() => "";
    }
}
