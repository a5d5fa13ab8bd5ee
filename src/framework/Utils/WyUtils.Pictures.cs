using System.Globalization;

// Screenshots, and pictures on the web.
public static partial class WyUtils
{
    private const float ScreenShotDelaySeconds = 1f;
    private const int MostDownloadAttempts = 9;

    /// <summary>After a second of game time, hands over that part of the screen as an opaque picture, or null on failure.</summary>
    public static IEnumerator<Wait> TakeScreenShotToTexture(Rect rect, Action<PixelTexture?> callback)
    {
        yield return Wait.Seconds(ScreenShotDelaySeconds);
        yield return Wait.EndOfFrame;
        PixelTexture? picture = null;
        try
        {
            Log.Info($"Capture rec {rect}");
            picture = CaptureScreen(rect);
        }
        catch (Exception exception)
        {
            Log.Error($"TakeScreenShotToTexture ERROR {exception.StackTrace}");
        }

        // Outside the guard: a failure of the caller's own is no failed capture, and must not bring a second call.
        callback(picture);
    }

    /// <summary>Posts the picture as a PNG file in a form. The callback learns whether the server took it.</summary>
    public static IEnumerator<Wait> UploadToServer(PixelTexture tex, string name, string serverUrl, Action<bool>? callback = null)
    {
        var form = new WebForm();
        form.AddText("frameCount", Time.Frame.ToString(CultureInfo.InvariantCulture));
        form.AddFile("fileUpload", tex.ToPng(), name + ".png", "image/png");

        Log.Info($"Start upload to {serverUrl}");
        using var request = WebRequest.Post(serverUrl, form);
        yield return request.Finished;

        if (request.Result == WebResult.Success)
        {
            callback?.Invoke(true);
            Log.Info("Upload image result");
        }
        else
        {
            Log.Error($"Error upload Screenshot:{request.Error}");
            callback?.Invoke(false);
        }
    }

    /// <summary>The callback learns whether the capture worked. The upload then goes on by itself, and only its log tells how it went.</summary>
    public static IEnumerator<Wait> TakeScreenShotAndUpload(
        Component host, Rect rect, string name, string serverUrl, Action<bool> callback)
    {
        Log.Info("TakeScreenShotAndUpload");
        PixelTexture? picture = null;
        yield return Wait.For(host.StartRoutine(TakeScreenShotToTexture(rect, taken => picture = taken)));
        if (picture is null)
        {
            callback(false);
            yield break;
        }

        Log.Info("Finished TakeScreenShotAndUpload");
        callback(true);
        host.StartRoutine(UploadToServer(picture, name, serverUrl));
    }

    /// <summary>Downloads a picture, trying again while no answer comes. An error status or any other body gives null.</summary>
    public static IEnumerator<Wait> LoadImageWWW(string url, Action<PixelTexture?> callback)
    {
        for (var attempt = 1; attempt <= MostDownloadAttempts; attempt++)
        {
            using var request = WebRequest.Get(url);
            yield return request.Finished;
            if (request.Result != WebResult.NetworkError)
            {
                callback(request.Result == WebResult.Success ? WebImage.Decode(request.Body) : null);
                yield break;
            }
        }

        callback(null);
    }

    /// <summary>Writes the picture into the data folder as a PNG file, replacing any of that name.</summary>
    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    public static void SaveToFile(PixelTexture tex, string filename)
    {
        var folder = Application.Host.Storage.Folder;
        var path = $"{folder}/{StoragePath.Checked(filename + ".png")}";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, tex.ToPng());
        Log.Info($"Finish save file to {path}");
    }

    private static PixelTexture CaptureScreen(Rect rect)
    {
        var screen = Screen.Capture();
        var (left, bottom, width, height) = ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        if (left < 0 || bottom < 0 || width < 1 || height < 1 || width > screen.Size.X - left || height > screen.Size.Y - bottom)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), rect, "The rectangle is no part of the screen.");
        }

        var picture = new PixelTexture(new Int2(width, height));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                picture[x, y] = screen[left + x, bottom + y] with { A = byte.MaxValue };
            }
        }

        return picture;
    }
}
