/*
 * Checks what UIContainer switches on and off in a part of the screen, and how it stores and
 * restores a pose. Init comes first and leaves the object active with canvas and ray caster off;
 * Enable turns those on, and Disable then goes by the three flags. UpdateStartValues must take the
 * pose before ResetToStartValues can give it back.
 */
namespace Orvel.UI.Tests;

public sealed class ContainerTests : UITest
{
    private readonly SceneObject _part;
    private readonly Canvas _canvas;
    private readonly PointerRaycaster _raycaster;
    private readonly UIContainer _container;

    /// <summary>A part with its own canvas and ray caster, set up as a popup sets up its content.</summary>
    public ContainerTests()
    {
        _part = new SceneObject("Part", Manager.Transform, rect: true);
        _canvas = _part.Add<Canvas>();
        _raycaster = _part.Add<PointerRaycaster>();
        _container = new UIContainer { RectTransform = (RectTransform)_part.Transform };
    }

    private RectTransform Rect => _container.RectTransform!;

    /// <summary>
    /// The first three values say what to disable, the last three what is still on afterwards. In
    /// the last row the ray caster's flag is set and yet it stays on, because the canvas is kept:
    /// its flag counts just when the canvas goes off too.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false, false, false)]
    [InlineData(false, true, true, true, false, false)]
    [InlineData(false, true, false, true, false, true)]
    [InlineData(false, false, true, true, true, true)]
    public void DisablingSwitchesOffOnlyWhatItIsToldTo(
        bool disableObject, bool disableCanvas, bool disableRaycaster, bool isActive, bool isCanvasOn, bool isRaycasterOn)
    {
        _container.Init();
        Assert.Equal((true, false, false), (_part.IsActive, _canvas.Enabled, _raycaster.Enabled));
        _container.Enable();
        Assert.Equal((true, true, true), (_part.IsActive, _canvas.Enabled, _raycaster.Enabled));

        (_container.DisableObject, _container.DisableCanvas, _container.DisableGraphicRaycaster) =
            (disableObject, disableCanvas, disableRaycaster);
        _container.Disable();
        Assert.Equal((isActive, isCanvasOn, isRaycasterOn), (_part.IsActive, _canvas.Enabled, _raycaster.Enabled));
    }

    [Fact]
    public void APartThatIsNotEnabledStaysOffAndTheDefaultsComeBackOnReset()
    {
        // Enabled overrides the other flags: while it is false, Init followed by Enable leaves the
        // part inactive.
        _container.Enabled = false;
        _container.DisableCanvas = false;
        _container.Init();
        _container.Enable();
        Assert.False(_part.IsActive);

        _container.Reset();
        Assert.Equal((true, true, true, true),
            (_container.Enabled, _container.DisableCanvas, _container.DisableObject, _container.DisableGraphicRaycaster));
    }

    [Fact]
    public void ThePoseTakenAtRestIsGivenBackWithTheGroupReadyForInput()
    {
        Assert.Equal(1f, PoseAfterReset(alpha: null).Alpha);

        var group = _part.Add<CanvasGroup>();
        var pose = PoseAfterReset(alpha: 0.5f);
        Assert.Equal((new Vector3(10f, 20f, 0f), 30f, new Vector3(2f, 2f, 1f), 0.5f), pose);
        Assert.Equal((true, true), (group.Interactable, group.BlocksPointer));
    }

    /// <summary>
    /// Takes the pose, spoils it, then restores it, so a value that comes back must have been
    /// stored. Without a group the alpha argument goes unused, and the container's StartAlpha is
    /// returned in place of a group's alpha.
    /// </summary>
    private (Vector3 Position, float Angle, Vector3 Scale, float Alpha) PoseAfterReset(float? alpha)
    {
        var group = _part.Find<CanvasGroup>();
        (Rect.AnchoredPosition3D, Rect.LocalAngle, Rect.LocalScale) = (new Vector3(10f, 20f, 0f), 30f, new Vector3(2f, 2f, 1f));
        group?.Alpha = alpha ?? 1f;
        _container.UpdateStartValues();

        (Rect.AnchoredPosition3D, Rect.LocalAngle, Rect.LocalScale) = (Vector3.Zero, 0f, Vector3.One);
        if (group is not null)
        {
            (group.Alpha, group.Interactable, group.BlocksPointer) = (0f, false, false);
        }

        _container.ResetToStartValues();
        return (Rect.AnchoredPosition3D, MathF.Round(Rect.LocalAngle, 3), Rect.LocalScale, group?.Alpha ?? _container.StartAlpha);
    }
}
