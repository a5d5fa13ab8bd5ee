/*
 * Checks web requests against a small HTTP server in the same process. Echo answers a single
 * request with the body it received, so a test can inspect what was really sent. Finish steps the
 * host until a request is done, as its wait is tied to the host's frames, and hands the request
 * back to a caller who still has to dispose of it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cinderline.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// An upper limit for a stuck request, not a delay: Finish returns as soon as the request is
    /// done.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HeadlessHost _host = new();
    private readonly HttpListener _server = new();
    private readonly string _url = $"http://127.0.0.1:{FreePort()}/";

    public void Dispose()
    {
        _server.Close();
        _host.Dispose();
    }

    [Theory]
    [InlineData(200, WebResult.Success, null)]
    [InlineData(404, WebResult.HttpError, "HTTP 404 Not Found")]
    public void AFormReachesTheServerAndItsAnswerComesBack(int status, WebResult result, string? error)
    {
        _server.Prefixes.Add(_url);
        _server.Start();
        // The server needs a thread of its own because Finish keeps the test's thread busy
        // stepping the host.
        new Thread(() => Echo(status)).Start();
        var form = new WebForm();
        form.AddText("count", "12");
        // A quote or line break in a file name could end the header early, so they are expected as
        // %22, %0D and %0A.
        form.AddFile("picture", "pixels"u8.ToArray(), "a\"\r\n.png", "image/png");

        using var request = Finish(WebRequest.Post(_url, form));

        // The body is available for the 404 as well, so the same checks serve both cases.
        var sent = Encoding.UTF8.GetString(request.Body);
        Assert.Equal((result, error), (request.Result, request.Error));
        Assert.Contains("name=\"count\"\r\n\r\n12\r\n", sent);
        Assert.Contains("name=\"picture\"; filename=\"a%22%0D%0A.png\"", sent);
        Assert.Contains("Content-Type: image/png", sent);
        Assert.Contains("\r\n\r\npixels\r\n", sent);
    }

    [Fact]
    public void BadAndDeadAddressesAreNetworkErrors()
    {
        // The server is not started in this test, so nothing listens at the first address.
        // Malformed addresses must end as a result too and not as an exception.
        Assert.All([_url, "", "not an address", "file:///etc/hostname"], url =>
        {
            using var request = Finish(WebRequest.Get(url));
            Assert.Equal(WebResult.NetworkError, request.Result);
        });
    }

    [Fact]
    public void ARoutineThatIsStoppedReleasesItsRequest()
    {
        _server.Prefixes.Add(_url);
        _server.Start();
        var request = WebRequest.Get(_url);
        var owner = new SceneObject("Owner").Add<AudioListener>();
        // The routine runs at once up to its yield, so it is already inside the using block when
        // the object is switched off. Stopping it disposes the enumerator, which leaves the block
        // and releases the request. No Echo runs here, so no answer can end it.
        owner.StartRoutine(Download());

        owner.SceneObject.SetActive(false);

        Assert.Equal(WebResult.NetworkError, Finish(request).Result);

        IEnumerator<Wait> Download()
        {
            using (request)
            {
                yield return request.Finished;
            }
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. It is read before the using closes the probe
        // and gives the port up for the server.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Echo(int status)
    {
        var exchange = _server.GetContext();
        using var body = new MemoryStream();
        exchange.Request.InputStream.CopyTo(body);
        exchange.Response.StatusCode = status;
        exchange.Response.Close(body.ToArray(), willBlock: true);
    }

    private WebRequest Finish(WebRequest request)
    {
        var finished = request.Finished.AsTask();
        // Each check runs one frame, and the test fails if the task is not done within Patience.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                _host.Step();
                return finished.IsCompleted;
            },
            Patience));
        return request;
    }
}
