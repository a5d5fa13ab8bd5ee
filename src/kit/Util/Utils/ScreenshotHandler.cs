/// <summary>Captures one frame of a camera, at any size, as a texture and optionally as a PNG file.</summary>
public sealed class ScreenshotHandler : Component
{
    [Field] private Camera _cam = null!;

    /// <summary>Appended to the path of the data folder as it stands, so it begins with a slash. Empty for no file.</summary>
    [Field] private string? _fileSave;

    private bool _takeScreenshotOnNextFrame;

    /// <summary>Receives each picture, to keep.</summary>
    public Action<PixelTexture>? Callback { get; set; }

    /// <summary>For the frame of the shot the camera draws into the picture, not onto the screen.</summary>
    public void TakeScreenshot(int width, int height)
    {
        _cam.Target = new RenderTexture(new Int2(width, height));
        if (!_takeScreenshotOnNextFrame)
        {
            _takeScreenshotOnNextFrame = true;
            CaptureOnceDrawn().Forget();
        }
    }

    private async Task CaptureOnceDrawn()
    {
        await Wait.EndOfFrame.OwnedBy(this);
        _takeScreenshotOnNextFrame = false;

        // The camera goes back to the screen first, so that a file that cannot be written does not leave it blank.
        var target = _cam.Target;
        _cam.Target = null;
        var picture = Screen.Capture(target);
        if (!string.IsNullOrEmpty(_fileSave))
        {
            Directory.CreateDirectory(Application.Host.Storage.Folder);
            File.WriteAllBytes(Application.Host.Storage.Folder + _fileSave, picture.ToPng());
        }

        Callback?.Invoke(picture);
    }
}
