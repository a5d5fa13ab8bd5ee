using Orvel.UI;

/// <summary>Gives a canvas the UI camera as soon as there is one.</summary>
public sealed class AutoSetUiCamera : Component
{
    [Field] private Canvas? canvas;

    public void Setup()
    {
        if (canvas is not null && !canvas.Camera.Exists() && UIManager.Instance?.UICamera is { } camera)
        {
            canvas.Camera = camera;
        }
    }

    protected override void OnCreate()
    {
        canvas ??= this.Find<Canvas>();
        Setup();
    }

    protected override void OnUpdate() => Setup();
}
