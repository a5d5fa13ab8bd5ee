/*
 * Plays particle templates on a headless host and checks counts, drawn quads and playing state as
 * time passes. The constructor copies one template whose first child is a second system, so tests
 * on the parent can also see how the child follows. Host, assets and frame capture come from the
 * base class.
 */
namespace Cinderline.Engine.Tests;

public sealed class ParticleTests : DrawingTest
{
    private readonly ParticleSystem _puff;
    private readonly ParticleSystem _embers;

    public ParticleTests()
    {
        _puff = Assets.Require<Template>("puff").Copy<ParticleSystem>();
        _embers = _puff.Transform.Children[0].Require<ParticleSystem>();
    }

    /// <summary>
    /// A cycle releases five particles, three of them by the first step. After 0.9 seconds the
    /// looping system has begun its second cycle and holds 2 x 5 = 10.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void EachBurstComesOnceACycle(bool loop, int count)
    {
        _puff.Loop = loop;
        _puff.Play();
        Host.Step();
        Assert.Equal(3, _puff.Count);

        Host.Run(0.9f);
        Assert.Equal(count, _puff.Count);
        Host.Run(0.5f);
        Assert.Equal(loop, _puff.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 3f)]
    public void ParticlesMoveGrowAndFadeInTheirOwnSpace(bool local, float x)
    {
        // With the child off, the first quad of the frame belongs to the parent system.
        _embers.Enabled = false;
        _puff.LocalSpace = local;
        Host.Run(0.5f);
        // The move comes after the particles are born, so those in local space shift to x = 3 and
        // the others stay at 0.
        _puff.Transform.Position = new Vector3(3f, 0f, 0f);

        var oldest = NextFrame()[0];
        AssertNear(Rect.Around(new Vector2(x, 1f), new Vector2(2f)), InWorld(oldest));
        Assert.InRange<int>(oldest.A.Color.A, 127, 128);
    }

    [Fact]
    public void ALoopHoldsRateTimesLifetimeInsideItsShapeAndDiesOutWhenItsParentStops()
    {
        Host.Run(3f);
        Assert.InRange(_embers.Count, 8, 12);
        Assert.All(_embers.Particles.ToArray(), ember => Assert.True(new Rect(-2f, -1f, 4f, 2f).Contains(ember.Position)));

        // The child plays on at first while its living particles run out.
        _puff.Stop();
        Assert.True(_embers.IsPlaying);
        Host.Run(0.65f);
        Assert.False(_embers.IsPlaying);
    }

    [Fact]
    public void ATripThroughAPoolStartsAfreshAndAPauseHoldsOnlyGameTime()
    {
        Host.Run(0.4f);
        _puff.SceneObject.SetActive(false);
        (_embers.Prewarm, _embers.UnscaledTime, _embers.MaxParticles) = (true, true, 6);
        Time.Scale = 0f;
        _puff.SceneObject.SetActive(true);
        Host.Step();

        Assert.Equal(0, _puff.Count);
        Assert.InRange(_embers.Count, 4, 6);
    }

    [Fact]
    public void InACanvasParticlesAreDrawnOnceInItsUnitsAndFadeWithIt()
    {
        // Removing the other effect leaves the canvas particle as the one quad in the frame.
        _puff.SceneObject.DestroyNow();
        Assets.Require<Template>("card_sparkle").Copy();
        Host.Step();

        var quad = Assert.Single(NextFrame());
        AssertNear(Rect.Around(new Vector2(370f, 480f), new Vector2(40f)), quad.Bounds);
        Assert.Equal(51, quad.A.Color.A);
    }
}
