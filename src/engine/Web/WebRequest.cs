namespace Cinderline.Engine;

/// <summary>One HTTP exchange, under way from the moment it is made. It never throws; disposing of it abandons it.</summary>
public sealed class WebRequest : IDisposable
{
    private const int TimeoutSeconds = 30;
    private const int LargestBodyBytes = 64 << 20;

    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        MaxResponseContentBufferSize = LargestBodyBytes,
    };

    private readonly CancellationTokenSource _abandon = new();
    private readonly Task<Answer> _answer;

    private WebRequest(HttpMethod method, string url, WebForm? form) => _answer = Send(method, url, form, _abandon.Token);

    /// <summary>What to <c>await</c> or <c>yield return</c> before reading the result.</summary>
    public Wait Finished => Wait.For(_answer);

    public WebResult Result => _answer.IsCompleted ? _answer.Result.Result : WebResult.InProgress;

    /// <summary>What went wrong, or null.</summary>
    public string? Error => _answer.IsCompleted ? _answer.Result.Error : null;

    /// <summary>What the server sent, also with an error status; empty until then.</summary>
    public byte[] Body => _answer.IsCompleted ? _answer.Result.Body : [];

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    public static WebRequest Post(string url, WebForm form) => new(HttpMethod.Post, url, form);

    public void Dispose() => _abandon.Cancel();

    private static async Task<Answer> Send(HttpMethod method, string url, WebForm? form, CancellationToken abandon)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = form?.ToContent() };
            using var response = await Client.SendAsync(request, abandon).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(abandon).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new Answer(WebResult.Success, null, body)
                : new Answer(WebResult.HttpError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", body);
        }
        catch (Exception exception)
        {
            return new Answer(WebResult.NetworkError, exception.Message, []);
        }
    }

    /// <summary>How the exchange ended.</summary>
    private sealed record Answer(WebResult Result, string? Error, byte[] Body);
}
