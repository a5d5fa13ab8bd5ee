/*
 * Checks screen capture, upload, download and saving of pictures in WyUtils against a real HTTP
 * server on this machine. Routines run on _owner and move on only when the host steps, while the
 * server answers on another thread in real time. Finish therefore steps the host until a routine
 * ends and returns what its callback was told. Upload builds on it and goes on stepping until the
 * log shows how the transfer ended. Tests then look at the server's received bodies, the host's
 * error log or the picture itself.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Cinderline.Framework.Tests;

public sealed class PictureTransferTests : IDisposable
{
    /// <summary>A PNG without an alpha channel, unlike those that the engine writes: a red pixel and a blue one.</summary>
    private const string RedAndBlue =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAIAAAB7QOjdAAAADUlEQVR4nGP4zwAE/wEHAAH/4iOeWQAAAABJRU5ErkJggg==";

    /// <summary>
    /// A limit in real time, not in the host's frames: it makes a transfer that never ends fail the
    /// test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HeadlessHost _host = new();
    private readonly LoopbackServer _server = new();
    /// <summary>
    /// Serves just to start routines on; the host field stands first because initialisers run in
    /// textual order.
    /// </summary>
    private readonly Component _owner = new SceneObject("Owner").Add<AudioListener>();

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void TheServerReceivesThePartOfTheScreenAsAnOpaquePng()
    {
        var screen = new PixelTexture(_host.Display.Size);
        screen[11, 22] = new ByteColor(200, 100, 50, 255);
        _host.Display.Renderer = (_, _) => screen;

        // The fractional size is cut down to 4 by 3 whole pixels, so screen pixel (11, 22) becomes
        // picture pixel (11 - 10, 22 - 20) = (1, 2).
        Assert.True(Upload(new Rect(10f, 20f, 4.9f, 3.9f)));

        var form = Assert.Single(_server.Received);
        Assert.InRange(int.Parse(Regex.Match(form, "name=\"frameCount\"\r\n\r\n(\\d+)\r\n").Groups[1].Value), 60, 65);
        Assert.Contains("name=\"fileUpload\"; filename=\"yard.png\"", form);
        Assert.Contains("Content-Type: image/png", form);
        // The body holds one Latin-1 character per byte, so the file can be cut out as text and
        // turned back without loss. Singleline lets the dot match newline bytes inside the PNG,
        // and the first dot stands for its non-ASCII lead byte.
        var file = Regex.Match(form, "\r\n\r\n(.PNG.*)\r\n--", RegexOptions.Singleline).Groups[1].Value;
        var picture = PixelTexture.FromPng(Encoding.Latin1.GetBytes(file));
        Assert.Equal(new Int2(4, 3), picture.Size);
        Assert.Equal((screen[11, 22], new ByteColor(0, 0, 0, 255)), (picture[1, 2], picture[0, 0]));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void AFileNameBeyondAsciiReachesTheServerUnquoted()
    {
        Assert.True(Upload(new Rect(0f, 0f, 2f, 2f), "é\""));

        // The match stops at the carriage return, so it holds this one header line. In the
        // expected ending, é is the UTF-8 bytes C3 A9 and the quote is 22, both percent-encoded.
        var disposition = Regex.Match(Assert.Single(_server.Received), "Content-Disposition: form-data; name=\"fileUpload\"[^\r]*").Value;
        Assert.True(disposition.EndsWith("; filename*=utf-8''%C3%A9%22.png", StringComparison.Ordinal), disposition);
    }

    [Fact]
    public void ACaptureCallbackThatFailsIsNotCalledAgain()
    {
        var calls = new List<PixelTexture?>();
        _owner.StartRoutine(WyUtils.TakeScreenShotToTexture(new Rect(0f, 0f, 2f, 2f), picture =>
        {
            calls.Add(picture);
            throw new InvalidOperationException("The caller broke.");
        }));
        // Leaves time for a second call after the throw, such as one that reports failure with
        // null; that would put two entries in the list.
        _host.Run(1.5f);

        Assert.NotNull(Assert.Single(calls));
        Assert.Contains("The caller broke.", Assert.Single(_host.Errors));
        _host.Log.Clear();
    }

    /// <summary>
    /// The callback reports the capture alone, so it says true even when the server answers 500 or
    /// breaks off. A broken upload is not tried again, hence one request in the second row. A width
    /// of 9000 does not fit the screen, so nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 8f, 1, true, "Error upload Screenshot:HTTP 500")]
    [InlineData(200, 1, 8f, 1, true, "Error upload Screenshot:")]
    [InlineData(200, 0, 9000f, 0, false, "TakeScreenShotToTexture ERROR ")]
    public void TheCallbackTellsOfTheCaptureAndAFailedUploadIsLogged(
        int status, int outages, float width, int requests, bool captured, string error)
    {
        (_server.Status, _server.Outages) = (status, outages);

        Assert.Equal(captured, Upload(new Rect(0f, 0f, width, 8f)));
        Assert.StartsWith(error, Assert.Single(_host.Errors));
        Assert.Equal(requests, _server.Received.Count);
    }

    /// <summary>On a screen of 20 by 10 pixels.</summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 10f, true)]
    [InlineData(16f, 6f, 4f, 4f, true)]
    [InlineData(5f, 5f, 1f, 1f, true)]
    [InlineData(-1f, 0f, 4f, 4f, false)]
    [InlineData(0f, -1f, 4f, 4f, false)]
    [InlineData(17f, 0f, 4f, 4f, false)]
    [InlineData(0f, 7f, 4f, 4f, false)]
    [InlineData(0f, 0f, 0.9f, 4f, false)]
    [InlineData(0f, 0f, 4f, 0.9f, false)]
    public void OnlyARectangleWithinTheScreenIsCaptured(float left, float bottom, float width, float height, bool taken)
    {
        // The limits are inclusive: 16 + 4 = 20 just reaches the right edge and is taken, 17 + 4 =
        // 21 is not. A side of 0.9 cuts down to no pixels and is refused. A refusal gives the
        // callback null and logs one error.
        _host.Display.Size = new Int2(20, 10);

        var picture = Finish<PixelTexture?>(callback => WyUtils.TakeScreenShotToTexture(new Rect(left, bottom, width, height), callback));

        Assert.Equal(taken, picture is not null);
        Assert.Equal(taken ? 0 : 1, _host.Errors.Count());
        _host.Log.Clear();
    }

    /// <summary>
    /// Eight broken answers are survived by the ninth request, and with 99 the loader gives up
    /// after that same ninth. A complete answer ends the attempts at once, even a 404 or a body
    /// that yields no picture.
    /// </summary>
    [Theory]
    [InlineData(200, 0, RedAndBlue, 1, true)]
    [InlineData(200, 8, RedAndBlue, 9, true)]
    [InlineData(200, 99, RedAndBlue, 9, false)]
    [InlineData(404, 0, RedAndBlue, 1, false)]
    [InlineData(200, 0, "PGh0bWw+PC9odG1sPg==", 1, false)]
    [InlineData(200, 0, "", 1, false)]
    public void ADownloadIsRetriedOnlyWhileNoAnswerComes(int status, int outages, string body, int requests, bool arrives)
    {
        (_server.Status, _server.Outages, _server.Body) = (status, outages, Convert.FromBase64String(body));

        var picture = Finish<PixelTexture?>(callback => WyUtils.LoadImageWWW(_server.Url, callback));

        Assert.Equal(arrives ? [new ByteColor(255, 0, 0, 255), new ByteColor(0, 0, 255, 255)] : null, picture?.Pixels);
        Assert.Equal(requests, _server.Received.Count);
    }

    [Fact]
    public void APictureIsSavedInsideTheDataFolderOrNotAtAll()
    {
        var picture = new PixelTexture(new Int2(3, 2));
        // With the folder gone, the save has to create it.
        if (Directory.Exists(_host.Storage.Folder))
        {
            Directory.Delete(_host.Storage.Folder, recursive: true);
        }

        WyUtils.SaveToFile(picture, "yard");

        Assert.Equal((3, 2), PngReader.SizeOf(Path.Combine(_host.Storage.Folder, "yard.png")));
        // Names that climb out, are absolute, or use a backslash or drive letter are refused on
        // every platform, even where the last two would be ordinary file names.
        Assert.All(["../yard", "a/../../yard", "/tmp/yard", @"..\yard", "C:yard"], name =>
            Assert.Throws<ArgumentException>(() => WyUtils.SaveToFile(picture, name)));
        Directory.Delete(_host.Storage.Folder, recursive: true);
    }

    /// <summary>Captures and uploads, and gives what the callback was told, once the upload too has ended.</summary>
    private bool Upload(Rect rect, string name = "yard")
    {
        var captured = Finish<bool>(callback => WyUtils.TakeScreenShotAndUpload(_owner, rect, name, _server.Url, callback));
        // A failed capture sends nothing, so waiting for an upload message would run out the whole
        // of Patience and fail.
        if (captured)
        {
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    // Stepping happens inside the condition because the upload's routine moves on
                    // by frames; waiting alone would never finish it.
                    _host.Step();
                    return _host.Log.Any(entry =>
                        entry.Message is "Upload image result" || entry.Message.StartsWith("Error upload Screenshot:", StringComparison.Ordinal));
                },
                Patience));
        }

        return captured;
    }

    /// <summary>Runs a routine to its end, and gives the one thing that it told its callback.</summary>
    private T Finish<T>(Func<Action<T>, IEnumerator<Wait>> start)
    {
        var answers = new List<T>();
        var routine = _owner.StartRoutine(start(answers.Add));
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                _host.Step();
                return !routine.IsRunning;
            },
            Patience));
        // Fails if the callback was called twice or not at all; a null answer still counts as one.
        return Assert.Single(answers);
    }
}
