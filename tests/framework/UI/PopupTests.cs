/*
 * Follows popups through their life: made from a name, showing, shown, hiding, hidden, then reused
 * or destroyed. Tests mostly ask UIManager for a popup by name, let frames pass with Host, then
 * inspect the cached instance, whose Steps list records in order the stages it went through. Shows
 * and hides take several frames unless they are instant, so a check soon after a call sees the
 * popup part-way. The message box tests add a question, a button set and a callback to the same
 * path.
 */
using Orvel.Audio;
using static UIMessageBox;

namespace Orvel.UI.Tests;

public sealed class PopupTests : UITest
{
    /// <summary>
    /// Seconds that outlast one show or one hide in these tests; a hide followed by a show is given
    /// twice as long.
    /// </summary>
    private const float AnyAnimation = 1f;

    [Fact]
    public void APopupSlidesInIsAwaitedAndClosesOnItsBackdropWhileGameTimeStandsStill()
    {
        Time.Scale = 0f;
        new SceneObject("Audio").Add<AudioManager>();
        var wait = UIManager.ShowPopupWaitToHide("Plain", "gold");
        var popup = Cached("Plain");
        Host.Step();
        Assert.Equal(VisibilityState.Showing, popup.VisibilityState);
        // The slide starts 640 units to the left, and one frame has covered a tenth of it, leaving
        // -576.
        Assert.Equal(-640f * 0.9f, popup.Container.RectTransform!.AnchoredPosition.X, 0.01f);
        // A popup on its way in does not count as visible, though one on its way out does, as the
        // check after the backdrop click shows.
        Assert.Null(UIManager.GetVisiblePopup("Plain"));

        Host.Run(AnyAnimation);
        // A click on the content must not close the popup; the later click at (5, 5) lands outside
        // it, on the backdrop, and does.
        Host.Click(popup.Container.RectTransform);
        Assert.Equal(VisibilityState.Shown, popup.VisibilityState);
        Assert.Equal(Vector2.Zero, popup.Container.RectTransform.AnchoredPosition);
        Assert.Equal(1f, popup.CanvasGroup!.Alpha);

        Host.Click(new Vector2(5f, 5f));
        Host.Step();
        Assert.Same(popup, UIManager.GetVisiblePopup("Plain"));
        Assert.InRange(popup.Container.RectTransform.LocalScale.X, 0.01f, 0.99f);
        Assert.InRange(popup.CanvasGroup.Alpha, 0.01f, 0.99f);
        Assert.Equal(1, Host.Sound.TimesPlayed("TapButton"));
        Assert.False(wait.IsCompleted);

        Host.Run(AnyAnimation);
        Assert.Equal(0f, popup.CanvasGroup.Alpha);
        Assert.Single(Host.Sound.Played);
        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(["init", "showing gold", "shown", "hiding", "hidden"], popup.Steps);
        Assert.Equal(0, Screen.DrawList.Quads.Length);
        Assert.Equal(0, UIManager.GetVisiblePopupCount());
        Assert.Null(UIManager.GetTopVisiblePopup());
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("Plain", true)]
    [InlineData("Dormant", true)]
    [InlineData("Once", false)]
    public void AHiddenPopupShowsAgainEvenInTheSameFrame(string name, bool isReused)
    {
        var first = Open(name);
        first.Hide(instantHide: true);
        // Hiding a hidden popup again must not spoil its reuse. Once is left out because its first
        // instance does not survive the hide, and the next show makes a new one.
        if (isReused)
        {
            first.Hide(instantHide: true);
        }

        var second = Open(name);

        Assert.Equal(isReused, first == second);
        Assert.Equal(isReused, first.Exists());
        Assert.Equal(VisibilityState.Shown, second.VisibilityState);
        Assert.Equal(Vector3.One, second.Container.RectTransform!.LocalScale);
        Assert.Equal(1f, second.CanvasGroup!.Alpha);
        Assert.Single(second.Steps, "init");
    }

    [Fact]
    public void AShowWaitsForAHideAndAHideCutsAShowShort()
    {
        UIManager.ShowPopup("Plain", 1);
        // Two requests in the same frame collapse into the latest, so 1 leaves no step behind.
        UIManager.ShowPopup("Plain", 2);
        var popup = Cached("Plain");
        Host.Step(2);
        popup.Hide();
        Assert.Same(popup, UIManager.GetVisiblePopup("Plain"));
        // This request waits for the running hide, hence hidden comes before showing 3. Request 4
        // finds the popup already shown and adds one more shown without a new showing.
        UIManager.ShowPopup("Plain", 3);
        Host.Run(2 * AnyAnimation);
        UIManager.ShowPopup("Plain", 4);

        Assert.Equal(["init", "showing 2", "hiding", "hidden", "showing 3", "shown", "shown"], popup.Steps);
        Assert.Equal(1, UIManager.GetVisiblePopupCount());
    }

    [Fact]
    public void AWaitBegunDuringAHideLastsUntilTheShowThatFollowsIsHidden()
    {
        var popup = Open("Plain");
        popup.Hide();
        Host.Step();
        // The wait belongs to the coming show, so the hide already running, which ends during the
        // next line, must not complete it.
        var wait = UIManager.ShowPopupWaitToHide("Plain", "again");
        Host.Run(2 * AnyAnimation);
        Assert.Equal(VisibilityState.Shown, popup.VisibilityState);
        Assert.False(wait.IsCompleted);

        popup.Hide();
        Host.Run(AnyAnimation);
        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(["showing again", "shown", "hiding", "hidden"], popup.Steps[^4..]);
    }

    [Fact]
    public void ADirectShowCutsAHideShortWithoutItsClosingSteps()
    {
        var popup = Open("Plain");
        var actions = new List<string>();
        popup.Controller.HideBehavior.OnStart.SetAction(source => actions.Add($"start {source.Name}"));
        popup.Controller.HideBehavior.OnFinished.SetAction(source => actions.Add($"finish {source.Name}"));
        popup.Hide();
        Host.Step();
        // Show on the popup itself does not wait as the manager does. It breaks off the hide, so
        // neither the hidden step nor the OnFinished action comes, and the new show starts at
        // once.
        popup.Show("back");
        Assert.Null(UIManager.GetVisiblePopup("Plain"));

        Host.Run(AnyAnimation);
        Assert.Equal(["shown", "hiding", "showing back", "shown"], popup.Steps[^4..]);
        Assert.Equal(["start Plain"], actions);
        Assert.Equal(Vector3.One, popup.Container.RectTransform!.LocalScale);
        Assert.Equal(1, UIManager.GetVisiblePopupCount());
    }

    [Theory]
    [InlineData(true, VisibilityState.Hidden)]
    [InlineData(false, VisibilityState.Shown)]
    public void TheBackButtonClosesAPopupThatAllowsIt(bool closeByBackButton, VisibilityState after)
    {
        var popup = Open("Plain");
        popup.Controller.CloseByBackButton = closeByBackButton;

        Assert.Equal(closeByBackButton, popup.OnBackClick());
        Host.Run(AnyAnimation);
        Assert.Equal(after, popup.VisibilityState);
    }

    [Fact]
    public void APopupSwitchedOffDuringItsHideEndsItAndShowsAgainWhenAsked()
    {
        var popup = Open("Plain");
        var finished = 0;
        popup.Controller.HideBehavior.OnFinished.SetAction(_ => finished++);
        popup.Hide();
        Host.Step(2);
        // Switching the object off ends the hide on the spot, with OnFinished called once, rather
        // than leaving the popup stuck in Hiding. The manager can then show it again.
        popup.SceneObject.SetActive(false);
        Assert.Equal((VisibilityState.Hidden, 1), (popup.VisibilityState, finished));

        UIManager.ShowPopup("Plain", "again");
        Host.Run(AnyAnimation);
        Assert.Equal(["hiding", "hidden", "showing again", "shown"], popup.Steps[^4..]);
        Assert.Same(popup, UIManager.GetVisiblePopup("Plain"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void APopupMayHideItselfFromItsOwnSteps(bool whenShowing, bool instant)
    {
        // The listener below calls Hide while the popup is still inside its own show, at the start
        // or at the end of it. In all four cases the popup must end hidden and uncounted, with the
        // wait over.
        var wait = UIManager.ShowPopupWaitToHide("Plain");
        var popup = Cached("Plain");
        (whenShowing ? popup.OnShowingEvent : popup.OnShownEvent).Add(() => popup.Hide(instant));
        Host.Run(2 * AnyAnimation);

        Assert.Equal(VisibilityState.Hidden, popup.VisibilityState);
        Assert.Equal(0, UIManager.GetVisiblePopupCount());
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void AFailingShownStepIsLoggedAndTheShowCompletes()
    {
        UIManager.ShowPopup("Plain");
        Cached("Plain").OnShownEvent.Add(() => throw new InvalidOperationException("oops"));
        Host.Run(AnyAnimation);

        Assert.NotNull(UIManager.GetVisiblePopup("Plain"));
        Assert.Contains("oops", Assert.Single(Host.Errors));
    }

    [Fact]
    public void TheLatestPopupComesToTheFrontButStaysBehindOneThatIsAlwaysOnTop()
    {
        var plain = Open("Plain");
        var other = Open("Other");
        var once = Open("Once");
        Open("Plain");
        Assert.Equal((0, 1, 2), (other.OrderInParent, once.OrderInParent, plain.OrderInParent));

        var top = Open("Top");
        // Other comes forward but stops below Top. The same holds for a popup opened for the first
        // time: Dormant takes place 3 and pushes Top to 4.
        Open("Other");
        Assert.Equal((0, 1, 2, 3), (once.OrderInParent, plain.OrderInParent, other.OrderInParent, top.OrderInParent));

        var newcomer = Open("Dormant");
        Assert.Equal((3, 4), (newcomer.OrderInParent, top.OrderInParent));
    }

    [Fact]
    public void HidingAllSparesAPopupThatIsStillShowingAndDestroyingAllEndsItsWait()
    {
        var shown = Open("Plain");
        var wait = UIManager.ShowPopupWaitToHide("Other");
        Host.Step();
        // Plain has finished its show and is hidden; Other is one frame into its own and is passed
        // over, so its wait stays open until the destroy below ends it.
        UIManager.HideAllPopups(instantHide: true);
        Assert.Equal(VisibilityState.Hidden, shown.VisibilityState);
        Assert.Equal(VisibilityState.Showing, Cached("Other").VisibilityState);

        UIManager.DestroyAllPopups();
        Host.Step(3);
        Assert.Null(Manager.GetPopup("Other"));
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void TheWaitEndsWhenTheShowIsRefused()
    {
        // A refused show never leads to a hide, so the wait must already be complete when it is
        // returned, or its caller would hang.
        Assert.True(UIManager.ShowPopupWaitToHide("Still").IsCompletedSuccessfully);
        Assert.StartsWith("You are trying to SHOW the (Still) UIPopup, but", Assert.Single(Host.Errors));
        var still = Manager.GetPopup("Still")!;
        Assert.Equal((false, false), (still.Container.RectTransform!.SceneObject.IsActive, still.Overlay.RectTransform!.SceneObject.IsActive));
    }

    /// <summary>
    /// Lost has no entry to make a popup from, while NoPopup is found but lacks the controller
    /// component. Both cases log one message and throw another.
    /// </summary>
    [Theory]
    [InlineData("Lost", "Not found popup in database: Lost", "Lost Not found popup in database!")]
    [InlineData("NoPopup", "Cannot instance NoPopup", "NoPopup doesn't have component UIPopupController!")]
    public void APopupThatCannotBeMadeIsLoggedAndThrown(string name, string logged, string thrown)
    {
        Assert.Equal(thrown, Assert.Throws<InvalidOperationException>(() => UIManager.ShowPopup(name)).Message);
        Assert.Equal([logged], Host.Errors);
    }

    [Fact]
    public void TheMessageBoxShowsOneButtonSetAndClosesOnlyWhenItsCallbackAgrees()
    {
        var answers = new List<MessageBoxAction>();
        UIManager.ShowMessage("Confirm", "Quit?", MessageBoxType.Yes_No, answer =>
        {
            answers.Add(answer);
            return answer == MessageBoxAction.Accept;
        });
        Host.Run(AnyAnimation);
        var box = Assert.IsType<UIMessageBox>(UIManager.GetTopVisiblePopup());
        Assert.Equal(["YesNo"], box.FindAllBelow<UIWyToggle>().Select(set => set.SceneObject.Name));
        Assert.Equal(["Confirm", "Quit?"], box.FindAllBelow<Text>().Select(text => text.Value));

        box.OnNoClick();
        Assert.Equal(VisibilityState.Shown, box.VisibilityState);

        box.OnYesClick();
        // The first yes has already started the hide, so a second press must not reach the
        // callback again.
        box.OnYesClick();
        Assert.Equal([MessageBoxAction.Deny, MessageBoxAction.Accept], answers);

        // The box is still hiding when this is asked, so two spans are needed: the hide ends, then
        // the box shows with the OK set. No callback is given, and OK closes the box all the same.
        UIManager.ShowMessage("Done", "", MessageBoxType.OK);
        Host.Run(2 * AnyAnimation);
        Assert.Equal(["OK"], box.FindAllBelow<UIWyToggle>().Select(set => set.SceneObject.Name));

        box.OnOKClick();
        Assert.Equal(VisibilityState.Hiding, box.VisibilityState);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void AQuestionAskedWhileTheBoxIsUpTakesItsPlaceOnScreen(int framesBetween)
    {
        var answers = new List<string>();
        OnMessageBoxAction AnswerTo(string question) => answer =>
        {
            answers.Add($"{question} {answer}");
            return true;
        };

        UIManager.ShowMessage("Buy", "Buy the hat?", MessageBoxType.Yes_No, AnswerTo("buy"));
        // Two frames catch the box still showing, while 30 frames (1.5 s) find it fully shown. In
        // both cases the later question replaces the first, whose callback is not called.
        Host.Step(framesBetween);
        UIManager.ShowMessage("Sell", "Sell the boots?", MessageBoxType.OK, AnswerTo("sell"));
        Host.Run(AnyAnimation);

        var box = Assert.IsType<UIMessageBox>(UIManager.GetVisiblePopup("MessageBox"));
        Assert.Equal(["OK"], box.FindAllBelow<UIWyToggle>().Select(set => set.SceneObject.Name));
        Assert.Equal(["Sell", "Sell the boots?"], box.FindAllBelow<Text>().Select(text => text.Value));

        box.OnOKClick();
        Assert.Equal(["sell Accept"], answers);
    }

    [Fact]
    public void TheBoxTellsItsAskerOnceItIsFilledAndWithoutAQuestionIgnoresItsButtons()
    {
        var seen = new List<string>();
        UIManager.ShowPopup("MessageBox", new MessageBoxParam
        {
            MessageTitle = "Gift",
            MessageBody = "Open it?",
            OnMessageBoxShow = () => seen.Add(Manager.GetPopup("MessageBox")!.FindAllBelow<Text>()[0].Value),
        });
        var box = Assert.IsType<UIMessageBox>(Manager.GetPopup("MessageBox"));
        // Added after the request but before a frame has run, this listener is still in time for
        // the showing stage. OnMessageBoxShow comes after it, when the title already reads Gift.
        box.OnShowingEvent.Add(() => seen.Add("showing"));
        Host.Run(AnyAnimation);
        Assert.Equal(["showing", "Gift"], seen);

        box.OnOKClick();
        Host.Run(AnyAnimation);
        // Shown without a MessageBoxParam, the box logs an error, keeps the former texts and stays
        // open whichever of the two buttons is pressed.
        UIManager.ShowPopup("MessageBox");
        Host.Run(AnyAnimation);
        box.OnYesClick();
        box.OnNoClick();
        Assert.Equal(VisibilityState.Shown, box.VisibilityState);
        Assert.Equal(["Gift", "Open it?"], box.FindAllBelow<Text>().Select(text => text.Value));
        Assert.Equal(["Message box has no param??"], Host.Errors);
    }

    [Fact]
    public void TheManagerTellsOfShowsAndHidesAndKeepsThePopupsThatOutliveAScene()
    {
        var told = new List<string>();
        var popups = Manager.FindBelow<UIPopupManager>()!;
        popups.OnShowPopup = name => told.Add($"show {name}");
        popups.OnHidePopup = name => told.Add($"hide {name}");
        var (plain, other) = (Open("Plain"), Open("Other"));
        Assert.Same(other, UIManager.GetTopVisiblePopup());

        popups.HidePopup("Other");
        popups.HidePopup("Lost");
        Host.Run(AnyAnimation);
        Assert.Equal((VisibilityState.Shown, VisibilityState.Hidden), (plain.VisibilityState, other.VisibilityState));

        plain.Controller.DestroyOnLoadScene = false;
        // Plain is hidden but kept because DestroyOnLoadScene is false, while Other is destroyed.
        // Both are reported as hidden, Other for the second time; the unknown name Lost left no
        // entry.
        UIManager.DestroyAllPopups();
        Host.Step(3);
        Assert.Equal(["show Plain", "show Other", "hide Other", "hide Plain", "hide Other"], told);
        Assert.Equal((VisibilityState.Hidden, true), (plain.VisibilityState, plain.Exists()));
        Assert.Null(Manager.GetPopup("Other"));
    }

    [Fact]
    public void AHidingPopupIsNotShownByItsControllerButWaitedForByTheManager()
    {
        var popup = Open("Plain");
        popup.Hide();
        // The controller drops a show that arrives during a hide, so nothing is queued and the
        // popup ends hidden.
        popup.Controller.Show("now");
        Host.Step();
        Assert.Equal(VisibilityState.Hiding, popup.VisibilityState);

        Host.Run(AnyAnimation);
        Assert.Equal(VisibilityState.Hidden, popup.VisibilityState);
        Assert.DoesNotContain("showing now", popup.Steps);
    }

    /// <summary>
    /// Finds the instance even while it is showing, hiding or hidden, unlike GetVisiblePopup, and
    /// fails the test if it is missing or not exactly a RecordingPopup.
    /// </summary>
    private RecordingPopup Cached(string name) => Assert.IsType<RecordingPopup>(Manager.GetPopup(name));

    /// <summary>
    /// Lets a full second pass before returning, so the caller gets a popup that has settled.
    /// Calling it for a popup already open brings that one to the front.
    /// </summary>
    private RecordingPopup Open(string name)
    {
        UIManager.ShowPopup(name);
        Host.Run(AnyAnimation);
        return Cached(name);
    }
}
