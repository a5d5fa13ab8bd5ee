/*
 * Plays the clips of the "blinker" template in a headless host whose frames last 0.05 s, and
 * checks what they leave on its Lamp. The host must exist before the template is asked for, so the
 * order of the two fields matters.
 */
namespace Cinderline.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new("animation") { FrameSeconds = 0.05f };
    private readonly Animator _animator = Assets.Require<Template>("blinker").Copy<Animator>();

    private SpriteRenderer Lamp => _animator.FindBelow<SpriteRenderer>(includeInactive: true)!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstClipLoopsWhileEnabledAndStartsOverWhenEnabledAgain()
    {
        _host.Run(0.8f);
        Assert.False(Lamp.SceneObject.IsActive);

        _host.Run(0.45f);
        _animator.Enabled = false;
        _host.Run(0.5f);
        Assert.True(Lamp.SceneObject.IsActive);
        Assert.Equal(1f, Lamp.Transform.LocalPosition.X, 0.001f);
        Assert.Equal(0.75f, Lamp.Alpha, 0.001f);

        // No frame runs before the next check: enabling alone must put the clip back at its start.
        _animator.Enabled = true;
        Assert.Equal(Vector3.Zero, Lamp.Transform.LocalPosition);
    }

    [Fact]
    public void AClipAskedForByNamePlaysOnceEnabledAndThenLetsGo()
    {
        _animator.Enabled = false;
        _animator.Play("swell");
        _animator.Enabled = true;
        Assert.Equal("fx/glow", Lamp.Sprite?.Name);

        _host.Run(1f);
        Assert.Equal(new Vector3(3f, 2f, 1f), Lamp.Transform.LocalScale);
        Assert.Equal("white", Lamp.Sprite?.Name);

        // A clip still in control would overwrite this scale in the next step.
        Lamp.Transform.LocalScale = Vector3.One;
        _host.Step();
        Assert.Equal(Vector3.One, Lamp.Transform.LocalScale);
    }
}
