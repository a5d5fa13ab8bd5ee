namespace Vo;

/// <summary>Holds what stays on screen across the main menu's tabs.</summary>
public sealed class UIVoGlobal : ManualSingletonMono<UIVoGlobal>
{
    [Field] public SceneObject ObjCurrencyContainer = null!;

    [Field] private TabBarGlobalManager _uiMainMenu = null!;

    public TabBarGlobalManager UiMainMenu => _uiMainMenu;

    protected override void OnCreate()
    {
        base.OnCreate();

        // The bars read their amounts when they are switched on, which must wait for the save.
        ObjCurrencyContainer.SetActive(false);
    }
}
