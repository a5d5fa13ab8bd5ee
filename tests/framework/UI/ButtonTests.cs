/*
 * Covers how UIButton turns pointer input into behaviours, and how those behaviours lock, animate,
 * sound and call back. The constructor stops game time before each test, so whatever the tests see
 * happen runs on real time, advanced by Host.Run and Host.Step. Behaviours that run are recorded
 * in _ran through the static OnUIButtonAction handler, which is assigned rather than added to, so
 * each new test replaces the handler of the one before.
 */
using Orvel.Audio;
using Orvel.UI.Animation;
using static Orvel.UI.UIButtonBehaviorType;

namespace Orvel.UI.Tests;

public sealed class ButtonTests : UITest
{
    private readonly List<UIButtonBehaviorType> _ran = [];
    private readonly UIButton _button;

    public ButtonTests()
    {
        Time.Scale = 0f;
        _button = Make<UIButton>("test_button");
        UIButton.OnUIButtonAction = (_, type) => _ran.Add(type);
        Host.Step();
    }

    /// <summary>
    /// A second click 0.05 s after the first adds a double click, while 0.3 s is too late. In the
    /// third case the pauses are 0.3 and 0.05 s, so just the last two clicks pair up. With multiple
    /// clicks off, a click without a pause is dropped and one after 0.3 s counts.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { OnClick, OnClick, OnDoubleClick }, 0.05f)]
    [InlineData(true, new[] { OnClick, OnClick }, 0.3f)]
    [InlineData(true, new[] { OnClick, OnClick, OnClick, OnDoubleClick }, 0.3f, 0.05f)]
    [InlineData(false, new[] { OnClick }, 0f)]
    [InlineData(false, new[] { OnClick, OnClick }, 0.3f)]
    public void ClicksCountByTheTimeBetweenThem(bool allowMultiple, UIButtonBehaviorType[] expected, params float[] pauses)
    {
        _button.AllowMultipleClicks = allowMultiple;
        Host.Click(_button);
        foreach (var pause in pauses)
        {
            Host.Run(pause);
            Host.Click(_button);
        }

        Host.Run(1f);

        Assert.Equal(expected, _ran);
        Assert.True(_button.Interactable);
    }

    /// <summary>A press ends in a click, a long click or, released off the button, nothing; the next click counts.</summary>
    [Theory]
    [InlineData(0.5f, true, new[] { OnClick, OnClick })]
    [InlineData(1.2f, true, new[] { OnLongClick, OnClick })]
    [InlineData(0.5f, false, new[] { OnClick })]
    [InlineData(1.2f, false, new[] { OnLongClick, OnClick })]
    public void APressIsEitherAClickOrALongClick(float held, bool releasedOnButton, UIButtonBehaviorType[] expected)
    {
        Host.Input.Press(_button.Transform.ScreenPosition);
        Host.Run(held);
        Host.Input.Release(releasedOnButton ? _button.Transform.ScreenPosition : new Vector2(5f, 5f));
        // Two seconds keep the next click from pairing with this one as a double click, and give a
        // long-click timer that outlived the release time to show itself.
        Host.Run(2f);
        Host.Click(_button);

        Assert.Equal(expected, _ran);
    }

    [Theory]
    [InlineData(OnPointerEnter)]
    [InlineData(OnPointerExit)]
    public void AHoverBehaviourRestsBetweenRuns(UIButtonBehaviorType type)
    {
        var hover = type == OnPointerEnter ? _button.OnPointerEnter : _button.OnPointerExit;
        hover.Enabled = true;
        // The triggers come at 0, 0.2 and 0.5 s and two runs are expected: the second falls inside
        // the rest that follows the first, the third after it.
        foreach (var pause in new[] { 0.2f, 0.3f, 0f })
        {
            _button.TriggerButtonBehavior(hover);
            Host.Run(pause);
        }

        Assert.Equal([type, type], _ran);
    }

    [Fact]
    public void PunchesDoNotPileUp()
    {
        _button.OnDoubleClick.Enabled = false;
        for (var click = 0; click < 5; click++)
        {
            Host.Click(_button);
            Host.Step(2);
            // The last punch is still under way when the next click comes. Punches that added to
            // the current scale would climb with the clicks; staying near 1.5 shows that they
            // start over from rest.
            Assert.InRange(_button.Transform.LocalScale.X, 1.1f, 1.501f);
        }

        Host.Run(1f);
        Assert.Equal(Vector3.One, _button.Transform.LocalScale);
    }

    [Fact]
    public void AStateIsHeldWhilePressedAndEachBehaviourPlaysItsOwnSound()
    {
        new SceneObject("Audio").Add<AudioManager>();
        _button.SceneObject.Add<CanvasGroup>();
        foreach (var (behavior, shrink) in new[] { (_button.OnPointerDown, 0.25f), (_button.OnPointerUp, 0f) })
        {
            behavior.Enabled = true;
            behavior.ButtonAnimationType = ButtonAnimationType.State;
            var state = behavior.StateAnimation;
            state.Move.Enabled = state.Rotate.Enabled = state.Scale.Enabled = state.Fade.Enabled = true;
            // For pointer down, shrink 0.25 gives a move of -10, a turn of 10 degrees, a scale of
            // 0.75 and an alpha of 1 - 0.5 = 0.5. Pointer up has offsets of 0, which bring the
            // button back to rest.
            state.Move.By = new Vector3(0f, -40f * shrink, 0f);
            state.Rotate.By = new Vector3(0f, 0f, 40f * shrink);
            state.Scale.By = new Vector3(-shrink);
            state.Fade.By = -2f * shrink;
        }

        _button.OnPointerUp.TriggerAction.SoundName = "";
        _button.OnClick.Enabled = false;

        Host.Input.Press(_button.Transform.ScreenPosition);
        Host.Run(1f);
        Assert.Equal((new Vector3(0.75f, 0.75f, 1f), new Vector2(0f, -10f), 10f, 0.5f), Pose());

        Host.Input.Release(_button.Transform.ScreenPosition);
        Host.Run(1f);
        Assert.Equal((Vector3.One, Vector2.Zero, 0f, 1f), Pose());
        // One sound in total: pointer down plays its own, pointer up has an empty name, and the
        // click behaviour is disabled.
        Assert.Equal((1, 1), (Host.Sound.TimesPlayed("button"), Host.Sound.Played.Count));
    }

    /// <summary>Switched off and on again, a button is ready at once, and no click or long click carries over.</summary>
    [Fact]
    public void AButtonThatIsPutAwayComesBackFresh()
    {
        _button.AllowMultipleClicks = false;
        Host.Click(_button);
        _button.Enabled = false;
        _button.Enabled = true;
        Assert.True(_button.Interactable);
        Host.Click(_button);
        Host.Run(1f);

        Host.Input.Press(_button.Transform.ScreenPosition);
        Host.Step();
        _button.Enabled = false;
        // These 1.5 s are longer than the 1.2 s hold that makes a long click elsewhere, so a timer
        // left running would show up. The release afterwards gives the third plain click in the
        // list.
        Host.Run(1.5f);
        _button.Enabled = true;
        Host.Input.Release(_button.Transform.ScreenPosition);
        Host.Run(1f);

        Assert.Equal([OnClick, OnClick, OnClick], _ran);
    }

    [Fact]
    public void AButtonMovedByItsLayoutPunchesAboutWhereItNowStandsAndTellsItsListeners()
    {
        var punch = _button.OnClick.PunchAnimation;
        punch.Move.Enabled = true;
        punch.Move.By = new Vector3(0f, 40f, 0f);
        var told = 0;
        _button.OnClick.TriggerAction.Event!.Add(() => told++);
        var spot = new Vector2(120f, -60f);
        // The position changes after the button was made, so the punch must return to where the
        // button stood when it began, not to where it was created.
        _button.RectTransform.AnchoredPosition = spot;

        Host.Click(_button);
        Assert.NotEqual(spot, _button.RectTransform.AnchoredPosition);
        Host.Run(1f);

        Assert.Equal(spot, _button.RectTransform.AnchoredPosition);
        Assert.Equal(1, told);
    }

    [Fact]
    public void ABehaviourCallsBackWhenItsAnimationStartsAndEndsInRealTime()
    {
        var punch = _button.OnClick.PunchAnimation;
        (punch.Scale.StartDelay, punch.Scale.Duration) = (0.2f, 0.3f);
        var calls = new List<string>();
        _button.OnClick.PlayAnimation(_button, withSound: false, () => calls.Add("start"), () => calls.Add("end"));

        // The delay ends at 0.2 s and the punch at 0.5 s, so the checks at 0.1, 0.3 and 0.6 s fall
        // before, during and after it.
        Host.Run(0.1f);
        Assert.Empty(calls);
        Host.Run(0.2f);
        Assert.Equal(["start"], calls);
        Host.Run(0.3f);
        Assert.Equal(["start", "end"], calls);
    }

    [Fact]
    public void AButtonWithoutAPlainButtonBesideItStillTakesClicks()
    {
        var bare = new SceneObject("Bare", Manager.Transform, rect: true);
        bare.Add<Image>();
        var button = bare.Add<UIButton>(added => added.OnClick.Enabled = true);
        Host.Step();

        Host.Click(button);
        button.DisableButton();
        Host.Click(button);

        Assert.Equal([OnClick], _ran);
        Assert.False(button.Interactable);
    }

    private (Vector3 Scale, Vector2 Position, float Angle, float Alpha) Pose() =>
        (_button.Transform.LocalScale, _button.RectTransform.AnchoredPosition, MathF.Round(_button.Transform.LocalAngle, 3),
            _button.Require<CanvasGroup>().Alpha);

    [Fact]
    public void AButtonThatItsOwnClickPutsAwayComesBackReady()
    {
        _button.AllowMultipleClicks = false;
        // The click's own action switches the object off, so the lock taken for that click must
        // not outlast the switch; otherwise the second click would be lost.
        _button.OnClick.TriggerAction.SetAction(source => source.SetActive(false));
        Host.Click(_button);
        _button.SceneObject.SetActive(true);
        Host.Step();
        Host.Click(_button);

        Assert.Equal([OnClick, OnClick], _ran);
    }

    /// <summary>The stock pressable hears a click before its plain button does; its lock must hold only the clicks after.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(6, 2)]
    public void ALockedPressableLetsTheClickThatLocksItThrough(int framesBetween, int expected)
    {
        var pressable = Make<UIButton>("ui/pressable");
        pressable.AllowMultipleClicks = false;
        pressable.OnPointerDown.Enabled = true;
        var clicks = 0;
        pressable.Button!.Clicked.Add(() => clicks++);
        Host.Step();

        var point = Host.PointOf(pressable);
        Host.Input.Press(point);
        Host.Input.Release(point);
        // Six frames are 0.3 s, enough for the lock to end. After 0 or 1 frame the second click is
        // dropped whole: plain click, OnClick and OnPointerDown all stay at 1.
        Host.Step(framesBetween);
        Host.Click(point);
        Host.Run(1f);

        Assert.Equal((expected, expected, expected), (clicks, _ran.Count(type => type == OnClick), _ran.Count(type => type == OnPointerDown)));
        Assert.True(pressable.Interactable);
    }
}
