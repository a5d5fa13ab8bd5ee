using System.Diagnostics.CodeAnalysis;

namespace Orvel.UI;

/// <summary>Makes popups on first use, keeps them by name, and knows which are visible and how they are stacked.</summary>
public sealed class UIPopupManager : Component
{
    private const float DestroyAllDelay = 0.01f;

    public Action<string>? OnShowPopup;
    public Action<string>? OnHidePopup;

    [Field] private UIPopupDatabase database = null!;
    [Field] private Transform popupsContainer = null!;

    private readonly Dictionary<string, UIPopup> _dictPopup = [];
    private readonly OrderedDictionary<string, UIPopupController> _dictPopupControllers = [];
    private readonly List<UIPopup> _visiblePopups = [];

    /// <summary>The popups whose show has completed and whose hide has not, in the order they joined.</summary>
    public IReadOnlyList<UIPopup> VisiblePopups => _visiblePopups;

    /// <summary>There is nothing to set up: popups are made when they are first shown.</summary>
    public void Initialize()
    {
    }

    /// <summary>Shows a popup; one that is hiding finishes its hide first.</summary>
    /// <exception cref="InvalidOperationException">The database has no such popup, or its template is no popup.</exception>
    public void ShowPopup(string popupName, object? ps = null)
    {
        var controller = GetPopupFromCacheOrCreate(popupName, ps);
        if (controller is null)
        {
            Log.Error("Cannot get or create popup " + popupName);
        }
        else if (controller.IsHidding())
        {
            StartRoutine(WaitToShow(controller, ps));
        }
        else
        {
            Show(controller, ps);
        }
    }

    public void ShowMessageDialog(
        string title, string message, UIMessageBox.MessageBoxType style, UIMessageBox.OnMessageBoxAction? callback) =>
        ShowPopup(nameof(UIPopupName.MessageBox), new UIMessageBox.MessageBoxParam
        {
            MessageTitle = title,
            MessageBody = message,
            MessageBoxType = style,
            OnMessageBoxActionCallback = callback,
        });

    public void HidePopup(string name, bool instantHide = false)
    {
        Log.Info("HidePopup " + name);
        if (GetPopupController(name) is { } controller)
        {
            Hide(controller, instantHide);
        }
    }

    /// <summary>Hides the popups that are fully shown; one in its show animation goes on showing.</summary>
    public void HideAllPopups(bool instantHide = false)
    {
        foreach (var controller in LiveControllers())
        {
            Hide(controller, instantHide);
        }
    }

    public void DestroyAllPopups() => Tweens.After(DestroyAllDelay, WaitDestroyAllDialog).LinkedTo(this);

    public UIPopupController? GetPopupController(string popupName) =>
        _dictPopupControllers.TryGetValue(popupName, out var controller) && IsAlive(controller) ? controller : null;

    public UIPopup? GetPopup(string popupName) =>
        _dictPopup.TryGetValue(popupName, out var popup) && popup.Exists() ? popup : null;

    public UIPopup? GetTopVisiblePopup()
    {
        RemoveNullsFromVisiblePopups();
        return _visiblePopups.Count > 0 ? _visiblePopups[^1] : null;
    }

    public UIPopup? GetVisiblePopup(string popupName)
    {
        foreach (var popup in _visiblePopups)
        {
            if (popup.Exists() && popup.SceneObject.Name == popupName)
            {
                return popup;
            }
        }

        return null;
    }

    /// <summary>The smallest sibling index of an active always-on-top popup, the highest in the tree; 0 without one.</summary>
    public int GetHighestAlwaysOnTopPopupOrder() => ActiveOrders(alwaysOnTop: true).FirstOrDefault();

    /// <summary>The largest sibling index of an active always-on-top popup, the lowest in the tree; 0 without one.</summary>
    public int GetLowestAlwaysOnTopPopupOrder() => ActiveOrders(alwaysOnTop: true).LastOrDefault();

    /// <summary>The largest sibling index of any other active child; 0 without one.</summary>
    public int GetActiveTopPopupOrder() => ActiveOrders(alwaysOnTop: false).LastOrDefault();

    public void AddVisiblePopup(UIPopup popup)
    {
        if (!_visiblePopups.Contains(popup))
        {
            _visiblePopups.Add(popup);
        }
    }

    public void RemoveVisiblePopup(UIPopup popup) => _visiblePopups.Remove(popup);

    public void RemoveHiddenFromVisiblePopups()
    {
        RemoveNullsFromVisiblePopups();
        _visiblePopups.RemoveAll(static popup => popup.VisibilityState == VisibilityState.Hidden);
    }

    public void RemoveNullsFromVisiblePopups() => _visiblePopups.RemoveAll(static popup => !popup.Exists());

    private static bool IsAlive([NotNullWhen(true)] UIPopupController? controller) =>
        controller.Exists() && !controller.IsDiscarded;

    private UIPopupController? GetPopupFromCacheOrCreate(string popupName, object? ps)
    {
        if (GetPopupController(popupName) is { } cached)
        {
            return cached;
        }

        var controller = CreateDefaultPopup(popupName);
        if (controller.Popup is not { } popup)
        {
            controller.Discard();
            return null;
        }

        controller.SceneObject.Name = popupName;
        _dictPopupControllers[popupName] = controller;
        popup.Initialize(ps);
        _dictPopup[popupName] = popup;
        return controller;
    }

    private UIPopupController CreateDefaultPopup(string popupName)
    {
        if (database.Database.Find(link => link.name == popupName) is not { } link)
        {
            Log.Error("Not found popup in database: " + popupName);
            throw new InvalidOperationException(popupName + " Not found popup in database!");
        }

        var copy = link.template.Copy(popupsContainer);
        if (copy.Find<UIPopupController>() is not { } controller)
        {
            copy.Destroy();
            Log.Error("Cannot instance " + popupName);
            throw new InvalidOperationException(popupName + " doesn't have component UIPopupController!");
        }

        controller.Initialize(this);
        return controller;
    }

    private IEnumerator<Wait> WaitToShow(UIPopupController controller, object? ps)
    {
        controller.QueuedShows++;
        while (IsAlive(controller) && controller.IsHidding())
        {
            yield return Wait.NextFrame;
        }

        controller.QueuedShows--;
        if (IsAlive(controller))
        {
            Show(controller, ps);
        }
    }

    private void Show(UIPopupController controller, object? ps)
    {
        controller.Show(ps);
        OnShowPopup?.Invoke(controller.SceneObject.Name);
    }

    private void Hide(UIPopupController controller, bool instantHide)
    {
        controller.Hide(instantHide);
        OnHidePopup?.Invoke(controller.SceneObject.Name);
    }

    private void WaitDestroyAllDialog()
    {
        foreach (var controller in LiveControllers())
        {
            OnHidePopup?.Invoke(controller.SceneObject.Name);
            if (controller.DestroyOnLoadScene)
            {
                controller.DoDestroy();
            }
            else
            {
                controller.Hide(instantHide: true);
            }
        }
    }

    // A snapshot, since a popup may open another as it hides.
    private List<UIPopupController> LiveControllers() => [.. _dictPopupControllers.Values.Where(IsAlive)];

    private IEnumerable<int> ActiveOrders(bool alwaysOnTop) =>
        popupsContainer.Children
            .Where(child => child.SceneObject.IsActive && (child.Find<UIPopup>()?.Controller.AlwaysOnTop ?? false) == alwaysOnTop)
            .Select(child => child.SiblingIndex);
}
