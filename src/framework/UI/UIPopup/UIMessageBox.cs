using Orvel.UI;

/// <summary>The stock question popup: a title, a body, a set of buttons, and a callback that says whether it may close.</summary>
public class UIMessageBox : UIPopup
{
    [Field] private UIWyToggle _wyTglOK = null!;
    [Field] private UIWyToggle _wyTglOKCancel = null!;
    [Field] private UIWyToggle _wyTglYesNo = null!;
    [Field] private UIWyToggle _wyTglConfirmCancel = null!;
    [Field] private Text _textTitle = null!;
    [Field] private Text _textMessage = null!;

    /// <summary>Receives the player's answer; true lets the box close and false keeps it open.</summary>
    public delegate bool OnMessageBoxAction(MessageBoxAction action);

    public enum MessageBoxType
    {
        OK,
        OK_Cancel,
        Yes_No,
        Confirm_Cancel,
    }

    public enum MessageBoxAction
    {
        Accept,
        Deny,
        AdsAccept,
    }

    public MessageBoxParam? MessageBoxParameter
    {
        get => Parameter as MessageBoxParam;
        set => Parameter = value;
    }

    public void OnOKClick() => Answer(MessageBoxAction.Accept);

    public void OnYesClick() => Answer(MessageBoxAction.Accept);

    public void OnCancelClick() => Answer(MessageBoxAction.Deny);

    public void OnNoClick() => Answer(MessageBoxAction.Deny);

    public void SetupData()
    {
        if (MessageBoxParameter is not { } param)
        {
            Log.Error("Message box has no param??");
            return;
        }

        ButtonSet(param.MessageBoxType)?.Show();
        _textTitle.Value = param.MessageTitle;
        _textMessage.Value = param.MessageBody;
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        Fill();
    }

    // Asked again while up, the box shows the new question, since the new question is the one that will be answered.
    private protected override void OnParameterReplaced() => Fill();

    private void Fill()
    {
        SetupData();
        MessageBoxParameter?.OnMessageBoxShow?.Invoke();
    }

    private UIWyToggle? ButtonSet(MessageBoxType type) => type switch
    {
        MessageBoxType.OK => _wyTglOK,
        MessageBoxType.OK_Cancel => _wyTglOKCancel,
        MessageBoxType.Yes_No => _wyTglYesNo,
        MessageBoxType.Confirm_Cancel => _wyTglConfirmCancel,
        _ => null,
    };

    // The buttons stay under the pointer while the box fades out; a second click there must not answer twice.
    private void Answer(MessageBoxAction action)
    {
        if (VisibilityState != VisibilityState.Hiding && MessageBoxParameter is { } param && param.Ask(action))
        {
            Hide();
        }
    }

    /// <summary>The question that a message box is shown with.</summary>
    public sealed class MessageBoxParam
    {
        public MessageBoxType MessageBoxType;
        public OnMessageBoxAction? OnMessageBoxActionCallback;

        /// <summary>Runs after the box has filled itself.</summary>
        public Action? OnMessageBoxShow;

        public string MessageTitle { get; set; } = "";

        public string MessageBody { get; set; } = "";

        public bool ExcuteAccept() => Ask(MessageBoxAction.Accept);

        public bool ExcuteDeny() => Ask(MessageBoxAction.Deny);

        public bool ExcuteAdsAccept() => Ask(MessageBoxAction.AdsAccept);

        internal bool Ask(MessageBoxAction action) => OnMessageBoxActionCallback?.Invoke(action) ?? true;
    }
}
