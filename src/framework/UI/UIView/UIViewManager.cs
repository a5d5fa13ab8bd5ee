namespace Orvel.UI;

/// <summary>Knows the views below it by name and shows one at a time.</summary>
public sealed class UIViewManager : Component
{
    private Dictionary<string, UIViewController> _dictUiView = [];
    private Stack<string>? _lastShownView;

    /// <summary>The names of the views shown, the latest on top.</summary>
    public Stack<string> LastShownView => _lastShownView ??= [];

    /// <summary>Registers every view below the manager, active or not. Of two with one name the first is kept.</summary>
    public void Initialize()
    {
        _dictUiView = [];
        foreach (var controller in this.FindAllBelow<UIViewController>(includeInactive: true))
        {
            controller.Initialize(this);
            _dictUiView.TryAdd(controller.ViewName, controller);
        }
    }

    public void InitAllViews()
    {
        foreach (var controller in _dictUiView.Values)
        {
            controller.View?.Initialize(null);
        }
    }

    public UIViewController? ShowView(string viewName, object? ps = null, bool isBack = false)
    {
        if (GetViewControllerByName(viewName) is not { } controller)
        {
            return null;
        }

        HideOthersView(viewName);
        controller.Show(ps, isBack);
        return controller;
    }

    public void HideOthersView(string viewName)
    {
        foreach (var (name, controller) in _dictUiView)
        {
            if (!controller.Exists() || controller.View is not { } view)
            {
                Log.Error($"view {name} do not have ViewController or UiView");
                return;
            }

            if (name != viewName && view.IsVisible())
            {
                controller.Hide();
            }
        }
    }

    /// <summary>Hides the view of that name, if there is one.</summary>
    public void HideView(string viewName, bool instantHide = false)
    {
        if (_dictUiView.TryGetValue(viewName, out var controller))
        {
            controller.Hide(instantHide);
        }
    }

    public UIViewController? GetViewControllerByName(string viewName)
    {
        if (!_dictUiView.TryGetValue(viewName, out var controller))
        {
            Log.Error("No ViewController with name " + viewName);
        }

        return controller;
    }

    public T? GetViewByName<T>(string viewName)
        where T : UIView => GetViewControllerByName(viewName)?.View as T;

    protected override void OnCreate() => Initialize();
}
