/*
 * Pins down the lifetime rules of the singleton base classes, the named global object and the
 * object pool. Small nested classes give each singleton base a concrete type, and one of them
 * records what it can see while it is being disabled. The pool tests follow objects through a
 * cycle of being handed out, changed, returned and handed out again, and check both the pool's
 * lists and the state of the object. Singletons are reached through static members, whereas each
 * test has its own host, so the tests also cover what happens when an instance or a whole host
 * goes away.
 */
using Orvel.Utils;

namespace Orvel.Tests;

public sealed class SingletonAndPoolTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstManagerRegistersAndADuplicateLosesOnlyItsComponent()
    {
        var first = new SceneObject("first").Add<Manager>();
        var second = new SceneObject("second").Add<Manager>();
        // The step lets the duplicate's removal take effect before its existence is checked. Its
        // scene object must outlive the component.
        _host.Step();

        Assert.Same(first, Manager.Instance);
        Assert.True(second.SceneObject.Exists() && !second.Exists());
        // Assert.Single also demands that nothing else was logged, and the prefix is compared
        // letter for letter.
        Assert.StartsWith("Already has intsance of ", Assert.Single(_host.Log).Message);

        first.DestroyNow();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void QuittingHidesTheManagerFromLateCallersButNotFromTheNextApplication()
    {
        var manager = new SceneObject("manager").Add<Manager>();
        // Disposing the host disables the manager, whose OnDisable then notes that Instance is
        // already null while IsInstanceValid still answers true.
        _host.Dispose();
        Assert.Equal((false, true), manager.SeenWhileDisabling);

        using var next = new HeadlessHost();
        // Arguments are evaluated from left to right, so the new manager is registered before
        // Instance is read.
        Assert.Same(new SceneObject("manager").Add<Manager>(), Manager.Instance);
    }

    [Fact]
    public void APoolHandsOutWhatCameBackLastAndFreesNothingTwice()
    {
        var container = new SceneObject("pool").Transform;
        var pool = new WyObjectPool<Transform>(new SceneObject("template").Transform, container);
        pool.Preload(3);
        // Preloading tops the pool up to a number instead of adding to it: with three already
        // made, asking for two makes none, hence the final count of 3.
        pool.Preload(2);
        var (a, b) = (pool.Get()!, pool.Get()!);
        // Detaching and moving the object while it is out shows that the pool restores parent,
        // far-off position and activity.
        b.SetParent(null);
        b.Position = Vector3.One;
        pool.Remove(a);
        pool.Remove(b);

        Assert.Same(b, pool.Get());
        Assert.Equal((container, new Vector3(1000f, 1000f, 0f), true), (b.Parent, b.LocalPosition, b.IsLive));
        // One object is out and two are idle here, so three idle afterwards means that those
        // already back were not entered again.
        pool.RemoveAll();
        Assert.Equal((3, 3), (pool.All.Count, pool.Idle.Count));
        Assert.Null(new WyObjectPool<Transform>(null, container).Get());
    }

    [Fact]
    public void APoolTakesInWhatItIsGivenAndPlacesANewCopyFarAway()
    {
        var container = new SceneObject("pool").Transform;
        var given = new SceneObject("given").Transform;
        given.Position = new Vector3(3f, 4f, 0f);
        var template = new SceneObject("template").Transform;
        template.LocalScale = new Vector3(2f);
        template.LocalAngles = new Vector3(0f, 0f, 30f);
        // An object handed to the constructor is switched off and becomes idle. The first Get
        // returns it, and the second, finding nothing idle, copies the template with its scale and
        // angles reset.
        var pool = new WyObjectPool<Transform>(template, container, [given]);
        Assert.Equal((false, 1), (given.IsLive, pool.Idle.Count));

        Assert.Same(given, pool.Get());
        var made = pool.Get()!;
        pool.Remove(null);
        pool.Preload(0);

        Assert.Equal((container, new Vector3(1000f, 1000f, 0f), Vector3.One), (made.Parent, made.LocalPosition, made.LocalScale));
        Assert.Equal(Vector3.Zero, made.LocalAngles);
        Assert.Equal((2, 0, true), (pool.All.Count, pool.Idle.Count, made.IsLive));

        pool.Remove(made);
        pool.Remove(made);
        Assert.Equal("'template' was returned to its pool twice.", Assert.Single(_host.Errors));
        _host.Log.Clear();
        // Had the second return been entered as well, both of these calls would give the same
        // object to two users.
        Assert.Same(made, pool.Get());
        Assert.NotSame(made, pool.Get());
    }

    [Fact]
    public void AnObjectHandedOutAgainIsMovedByNothingFromItsLastLife()
    {
        var template = new SceneObject("template").Transform;
        new SceneObject("wing", template);
        var pool = new WyObjectPool<Transform>(template, new SceneObject("pool").Transform);
        var bystander = new SceneObject("bystander").Transform;
        var drop = pool.Get()!;
        var wing = drop.FindChild("wing")!;
        var ticks = 0;
        // Three ways for an animation to hold on to the object: a tween on itself, a value merely
        // linked to it, and a tween of its child inside a sequence that also moves a bystander.
        drop.TweenLocalPosition(new Vector3(50f, 0f, 0f), 2f);
        _ = Tweens.Value(0f, 1f, 2f, _ => ticks++).LinkedTo(drop.SceneObject);
        _ = Tweens.Sequence().Then(wing.TweenScale(3f, 2f)).Then(bystander.TweenLocalX(5f, 1f).Eased(Ease.Linear));
        _host.Run(0.5f);

        pool.Remove(drop);
        Assert.Same(drop, pool.Get());
        drop.LocalPosition = Vector3.Zero;
        wing.LocalScale = Vector3.One;
        var ticksBefore = ticks;
        // Three seconds outlast what was left of each animation, so a survivor would show. The
        // bystander must still reach 5: returning the object may not kill the rest of the
        // sequence.
        _host.Run(3f);

        Assert.Equal((Vector3.Zero, Vector3.One, ticksBefore), (drop.LocalPosition, wing.LocalScale, ticks));
        Assert.Equal(5f, bystander.LocalPosition.X);
    }

    [Fact]
    public void AnObjectThatThePoolNeverMadeIsNotTakenIn()
    {
        var pool = new WyObjectPool<Transform>(new SceneObject("template").Transform, new SceneObject("pool").Transform);
        var owner = new SceneObject("car").Transform;
        var stranger = new SceneObject("gun", owner).Transform;

        // Taking the stranger in would tear the gun off its car, so it must keep both its parent
        // and its activity.
        pool.Remove(stranger);
        var got = pool.Get();

        Assert.NotSame(stranger, got);
        Assert.Equal((owner, true), (stranger.Parent, stranger.IsLive));
        Assert.Equal([got!], pool.All);
    }

    [Fact]
    public void ASelfMadeSingletonIsFoundOrElseMadeOnce()
    {
        // Asking for validity creates nothing; reading Instance does.
        Assert.False(Found.IsInstanceValid());
        var made = Found.Instance;
        Assert.Equal(("[@Found]", true), (made.SceneObject.Name, Found.IsInstanceValid()));
        Assert.Same(made, Found.Instance);
        made.Clear();
        Assert.Equal("Found", made.SceneObject.Name);

        made.SceneObject.DestroyNow();
        // With the self-made instance destroyed, the next read has to find the placed component
        // rather than make another.
        var placed = new SceneObject("placed").Add<Found>();
        Assert.Same(placed, Found.Instance);
        Assert.Same(Plain.Instance, Plain.Instance);
    }

    [Fact]
    public void OnlyTheFirstGlobalObjectOfANameStays()
    {
        var first = new SceneObject("Keeper").Add<GlobalData>();
        var second = new SceneObject("Keeper").Add<GlobalData>();
        _host.Step();

        Assert.Equal((true, false), (first.Exists(), second.Exists()));
    }

    private sealed class Found : SingletonMono<Found>
    {
    }

    private sealed class Plain : Singleton<Plain>
    {
    }

    private sealed class Manager : ManualSingletonMono<Manager>
    {
        public (bool HadInstance, bool WasValid) SeenWhileDisabling { get; private set; }

        /// <summary>
        /// Reads both members during OnDisable, as the values at that moment cannot be recovered
        /// once the host has gone.
        /// </summary>
        protected override void OnDisable() => SeenWhileDisabling = (Instance is not null, IsInstanceValid());
    }
}
