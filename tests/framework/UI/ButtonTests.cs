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

    [Theory]
    [InlineData(0.05f, true, new[] { OnClick, OnClick, OnDoubleClick })]
    [InlineData(0.3f, true, new[] { OnClick, OnClick })]
    [InlineData(0f, false, new[] { OnClick })]
    [InlineData(0.3f, false, new[] { OnClick, OnClick })]
    public void TwoClicksCountByTheTimeBetweenThem(float pause, bool allowMultiple, UIButtonBehaviorType[] expected)
    {
        _button.AllowMultipleClicks = allowMultiple;
        Host.Click(_button);
        Host.Run(pause);
        Host.Click(_button);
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
        Host.Run(2f);
        Host.Click(_button);

        Assert.Equal(expected, _ran);
    }

    [Fact]
    public void AHoverBehaviourRestsBetweenRuns()
    {
        _button.OnPointerEnter.Enabled = true;
        foreach (var pause in new[] { 0.2f, 0.3f, 0f })
        {
            _button.TriggerButtonBehavior(_button.OnPointerEnter);
            Host.Run(pause);
        }

        Assert.Equal([OnPointerEnter, OnPointerEnter], _ran);
    }

    [Fact]
    public void PunchesDoNotPileUp()
    {
        _button.OnDoubleClick.Enabled = false;
        for (var click = 0; click < 5; click++)
        {
            Host.Click(_button);
            Host.Step(2);
            Assert.InRange(_button.Transform.LocalScale.X, 1.1f, 1.501f);
        }

        Host.Run(1f);
        Assert.Equal(Vector3.One, _button.Transform.LocalScale);
    }

    [Fact]
    public void AStateIsHeldWhilePressedAndEachBehaviourPlaysItsOwnSound()
    {
        new SceneObject("Audio").Add<AudioManager>();
        foreach (var (behavior, shrink) in new[] { (_button.OnPointerDown, 0.25f), (_button.OnPointerUp, 0f) })
        {
            behavior.Enabled = true;
            behavior.ButtonAnimationType = ButtonAnimationType.State;
            behavior.StateAnimation.Scale.Enabled = true;
            behavior.StateAnimation.Scale.By = new Vector3(-shrink);
        }

        _button.OnPointerUp.TriggerAction.SoundName = "";
        _button.OnClick.Enabled = false;

        Host.Input.Press(_button.Transform.ScreenPosition);
        Host.Run(0.5f);
        Assert.Equal(new Vector3(0.75f, 0.75f, 1f), _button.Transform.LocalScale);

        Host.Input.Release(_button.Transform.ScreenPosition);
        Host.Run(0.5f);
        Assert.Equal(Vector3.One, _button.Transform.LocalScale);
        Assert.Equal((1, 1), (Host.Sound.TimesPlayed("button"), Host.Sound.Played.Count));
    }

    [Fact]
    public void AButtonThatIsPutAwayForgetsTheFirstHalfOfADoubleClick()
    {
        Host.Click(_button);
        _button.Enabled = false;
        _button.Enabled = true;
        Host.Run(1f);

        Assert.Equal([OnClick], _ran);
    }

    [Fact]
    public void AButtonThatItsOwnClickPutsAwayComesBackReady()
    {
        _button.AllowMultipleClicks = false;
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
        var clicks = 0;
        pressable.Button!.Clicked.Add(() => clicks++);
        Host.Step();

        var point = Host.PointOf(pressable);
        Host.Input.Press(point);
        Host.Input.Release(point);
        Host.Step(framesBetween);
        Host.Click(point);
        Host.Run(1f);

        Assert.Equal((expected, expected), (clicks, _ran.Count(type => type == OnClick)));
        Assert.True(pressable.Interactable);
    }
}
