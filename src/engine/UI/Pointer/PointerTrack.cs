namespace Cinderline.Engine;

/// <summary>Follows one finger, or the mouse, and turns what it does into hovers, presses, clicks and drags.</summary>
internal sealed class PointerTrack(int pointer)
{
    /// <summary>How far a press must travel to become a drag, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.01f;

    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;
    private Vector2 _position;
    private Vector2 _pressPosition;
    private Vector2 _reportedPosition;

    public int Pointer => pointer;

    /// <summary>False for a lifted finger. The mouse stays where it was last seen.</summary>
    public bool IsPresent { get; private set; }

    private PointerEvent Now => new(pointer, _position, _pressPosition, _position - _reportedPosition);

    public void Press(Vector2 position)
    {
        // A release that never arrived must not leave its object held.
        LetGo();
        IsPresent = true;
        _position = _pressPosition = _reportedPosition = position;

        var hit = Hover();
        _pressed = Listeners.Nearest<IPressListener>(hit);
        _clickable = Listeners.Nearest<IClickListener>(hit);
        _draggable = Listeners.Nearest<IDragListener>(hit);
        Send<IPressListener>(_pressed, static (listener, e) => listener.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        IsPresent = true;
        if (position == _position)
        {
            return;
        }

        _position = position;
        if (!_isDragging && HasBecomeDrag())
        {
            BeginDrag();
        }

        if (_isDragging)
        {
            Send<IDragListener>(_draggable, static (listener, e) => listener.OnDrag(e));
            _reportedPosition = position;
        }
    }

    public void Release(Vector2 position)
    {
        Move(position);
        var clicked = !Input.IsSwallowed && Listeners.Nearest<IClickListener>(Hover()) == _clickable ? _clickable : null;
        LetGo();
        Send<IClickListener>(clicked, static (listener, e) => listener.OnPointerClick(e));

        if (pointer != 0)
        {
            IsPresent = false;
            Hover();
        }
    }

    /// <summary>Tells the objects that the pointer has left and those it has come over, and gives the one it is on.</summary>
    public SceneObject? Hover()
    {
        var hit = IsPresent ? Pointers.ObjectAt(_position) : null;
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var before = _hovered[i];
            if (hit is null || !hit.Transform.IsWithin(before.Transform))
            {
                _hovered.RemoveAt(i);
                Send<IHoverListener>(before, static (listener, e) => listener.OnPointerExit(e));
            }
        }

        for (var under = hit; under is not null; under = under.Transform.Parent?.SceneObject)
        {
            if (!_hovered.Contains(under))
            {
                _hovered.Add(under);
                Send<IHoverListener>(under, static (listener, e) => listener.OnPointerEnter(e));
            }
        }

        return hit;
    }

    private bool HasBecomeDrag() =>
        _draggable?.FindLive<IDragListener>() is { } listener
        && (listener.DragsAtOnce || Vector2.Distance(_position, _pressPosition) > DragThreshold * Screen.Height);

    private void BeginDrag()
    {
        _isDragging = true;
        _clickable = null;
        if (_pressed != _draggable)
        {
            EndPress();
        }

        Send<IDragListener>(_draggable, static (listener, e) => listener.OnBeginDrag(e));
    }

    private void EndPress()
    {
        Send<IPressListener>(_pressed, static (listener, e) => listener.OnPointerUp(e));
        _pressed = null;
    }

    private void LetGo()
    {
        EndPress();
        if (_isDragging)
        {
            Send<IDragListener>(_draggable, static (listener, e) => listener.OnEndDrag(e));
        }

        _isDragging = false;
        _clickable = _draggable = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Listeners.Tell(target, Now, call);
}
