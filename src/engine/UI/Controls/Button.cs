/*
 * Pointer events and property changes all end in ShowState, which works out one tint from the
 * stored flags and writes it to the target's StateTint, leaving its Color alone. Hover and press
 * affect only the look. A click checks IsUsable for itself before it raises the signal.
 */
namespace Cinderline.Engine;

/// <summary>Raises <see cref="Clicked"/> when anything on or below its object that catches the pointer is clicked.</summary>
public sealed class Button : Control, IHoverListener, IPressListener, IClickListener
{
    [Field] private Signal _onClick = new();

    /// <summary>What is tinted; the graphic on the button's own object unless set.</summary>
    [Field] private Graphic? _target;
    [Field] private Color _hoverTint = new(0.94f, 0.94f, 0.94f);
    [Field] private Color _pressedTint = new(0.8f, 0.8f, 0.8f);
    [Field] private Color _disabledTint = new(0.6f, 0.6f, 0.6f);

    private bool _isHovered;
    private bool _isPressed;

    [Field]
    public ButtonFeedback Feedback
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public Signal Clicked => _onClick;

    /// <summary>
    /// The first match wins: a button that is not interactable looks disabled even under the
    /// pointer, and a press shows only while hovered, so sliding off a held button turns it white.
    /// </summary>
    private Color StateTint => this switch
    {
        { Feedback: ButtonFeedback.None } or { IsLive: false } => Color.White,
        { Interactable: false } => _disabledTint,
        { _isHovered: true } => _isPressed ? _pressedTint : _hoverTint,
        _ => Color.White,
    };

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    void IHoverListener.OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    /// <summary>
    /// A press begun while unusable stores false, so it does not darken.
    /// </summary>
    void IPressListener.OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, IsUsable);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked.Raise();
        }
    }

    protected override void OnCreate() => _target ??= this.Find<Graphic>();

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        // Otherwise a button enabled again could still look hovered or pressed.
        _isHovered = _isPressed = false;
        ShowState();
    }

    private protected override void OnInteractableSet() => ShowState();

    private void Change(ref bool state, bool value)
    {
        state = value;
        ShowState();
    }

    /// <summary>
    /// Does nothing while there is no target.
    /// </summary>
    private void ShowState() => _target?.StateTint = StateTint;
}
