/*
 * Checks trigger contacts, box and circle overlap, and path walking by placing objects in a scene
 * and stepping the host. A frame lasts exactly one physics step, so Step(3) means three rounds of
 * contact finding. A Recorder beside a collider writes down enter and exit calls in order, and
 * most assertions compare that list.
 */
namespace Cinderline.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameSeconds = Time.PhysicsStep };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AContactEntersOnceAndExitsOnLeavingDisablingOrDestruction()
    {
        var radar = Circle("radar", 0f, 0f, 1f).SceneObject.Add<Recorder>();
        radar.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        // The radar's radius 1 is scaled to 3, and each unit adds 0.5, so contact reaches 3.5: "a"
        // at 3.4 is inside and "far" at 3.6 is not.
        var units = new[] { Circle("a", 3.4f, 0f), Circle("b", 0f, 2f), Circle("c", -1f, 0f), Circle("far", 3.6f, 0f) };
        _host.Step(3);

        // A moved collider needs a step before its exit is noticed. Disabling and destroying
        // report theirs at once, as no step follows them.
        units[0].Transform.Position = new Vector3(9f, 0f, 0f);
        _host.Step();
        units[1].SceneObject.SetActive(false);
        units[2].SceneObject.DestroyNow();

        Assert.Equal(["+a", "+b", "+c", "-a", "-b", "-c"], radar.Events);
    }

    [Fact]
    public void ASleepingSensorHearsNothingAndMeetsEverythingAnewOnWaking()
    {
        var sensor = Circle("sensor", 0f, 0f);
        sensor.Notices = LayerMask.Of(Layer.Default);
        var radar = sensor.SceneObject.Add<Recorder>();
        Circle("a", 0f, 0f);
        Circle("unnoticed", 0f, 0f).SceneObject.Layer = Layer.Enemy;
        _host.Step();

        // No "-a" is expected here, because the listener sleeps along with its sensor. Waking
        // starts from no contacts, so "a" enters a second time.
        radar.SceneObject.SetActive(false);
        radar.SceneObject.SetActive(true);
        _host.Step();

        Assert.Equal(["+a", "+a"], radar.Events);
    }

    [Fact]
    public void AContactIsNotReportedForAColliderThatAnEarlierListenerRecycled()
    {
        var radar = Circle("radar", 0f, 0f).SceneObject.Add<Recorder>();
        Circle("a", 0f, 0f);
        var recycled = Circle("b", 0f, 0f);
        // The callback runs while the contact with "b" is still waiting to be reported. By the
        // time its turn comes, "b" is active again but far away, so a check of the active state
        // alone would let it through. The exception must end up in the host's errors and not stop
        // the step.
        radar.Entered = () =>
        {
            recycled.SceneObject.SetActive(false);
            recycled.Transform.Position = new Vector3(50f, 0f, 0f);
            recycled.SceneObject.SetActive(true);
            throw new InvalidOperationException("listener");
        };
        _host.Step(2);

        Assert.Equal(["+a"], radar.Events);
        Assert.Single(_host.Errors);
    }

    /// <summary>
    /// The beam reaches 3 along its diagonal. (2, 2) lies 2.83 from the centre and is inside, while
    /// (3, 3) lies 4.24 out, beyond the reach of either shape. (2, -2) falls within the beam's
    /// upright bounds, which extend about 2.3 each way, so the turned sides must rule it out.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, true)]
    [InlineData(2f, -2f, false)]
    [InlineData(3f, 3f, false)]
    public void ATurnedBoxTouchesByItsOwnSides(float x, float y, bool touches)
    {
        var beam = Box("beam", 0f, 0f, new Vector2(6f, 0.5f));
        beam.Transform.LocalAngle = 45f;
        var radar = beam.SceneObject.Add<Recorder>();
        Circle("round", x, y);
        Box("square", x, y, Vector2.One);
        _host.Step();

        Assert.Equal(touches ? 2 : 0, radar.Events.Count);
        Assert.Equal(touches, beam.Contains(new Vector2(x, y)));
    }

    [Fact]
    public void TheGridFindsExactlyWhatTestingEveryPairDoesWithoutAllocating()
    {
        // Every fiftieth circle has radius 30 and the rest at most 3, so the grid has to cope with
        // very different sizes in a long, crowded strip.
        var all = Enumerable.Range(0, 300)
            .Select(i => Circle("unit", Chance.Between(-150f, 150f), Chance.Between(-6f, 6f), i % 50 == 0 ? 30f : Chance.Between(0f, 3f)))
            .ToList();
        all.ForEach(circle => circle.SceneObject.Add<Recorder>());
        _host.Step(3);

        Assert.All(all, a => Assert.Equal(
            all.Where(b => a != b && Vector3.Distance(a.Transform.Position, b.Transform.Position) <= a.Radius + b.Radius),
            a.Contacts));
        // The three steps above let buffers grow first, so this measures a settled step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnAgentWalksAroundAWallAtItsSpeedAndHoldsWhileStopped()
    {
        // The wall covers y from -2 to 4, so from y = 0 the lower end is nearer than the upper
        // one.
        var wall = Box("wall", 4f, 1f, new Vector2(1f, 6f));
        wall.SceneObject.Layer = Layer.Obstacle;
        var agent = new SceneObject("agent").Add<PathAgent>();
        agent.SetDestination(new Vector2(8f, 0f));
        _host.Step();
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01f);
        Assert.True(agent.Velocity.Y < 0f, "The way below the wall is the shorter one.");

        agent.IsStopped = true;
        _host.Step();
        Assert.Equal(Vector2.Zero, agent.Velocity);

        agent.IsStopped = false;
        // Entering the wall's bounds, grown by the agent's radius, also ends the run. The agent
        // would then be short of its goal and the next assertion would fail.
        _host.RunUntil(() => !agent.HasPath || wall.Bounds.Grown(agent.Radius).Contains(agent.Transform.Position.XY));
        Assert.Equal(new Vector3(8f, 0f, 0f), agent.Transform.Position);
    }

    private static CircleCollider Circle(string name, float x, float y, float radius = 0.5f) =>
        At(name, x, y).Add<CircleCollider>(circle => circle.Radius = radius);

    private static BoxCollider Box(string name, float x, float y, Vector2 size) =>
        At(name, x, y).Add<BoxCollider>(box => box.Size = size);

    private static SceneObject At(string name, float x, float y) => new(name) { Transform = { Position = new Vector3(x, y, 0f) } };

    private sealed class Recorder : Component, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // The entry is written before the callback runs, so it stays in the list even when the
            // callback throws.
            Events.Add("+" + other.SceneObject.Name);
            Entered?.Invoke();
        }

        public void OnTriggerExit(Collider other) => Events.Add("-" + other.SceneObject.Name);
    }
}
