using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Cinderline.Framework.Tests;

/// <summary>An HTTP server on this machine that keeps what it is sent and gives a set answer.</summary>
internal sealed partial class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{_listener.LocalEndpoint}/";

    /// <summary>The body of each request, one character for each byte.</summary>
    public ConcurrentQueue<string> Received { get; } = new();

    public int Status { get; set; } = 200;

    public byte[] Body { get; set; } = [];

    /// <summary>How many of the first requests get an answer that breaks off.</summary>
    public int Outages { get; set; }

    [GeneratedRegex(@"^Content-Length: (\d+)")]
    private static partial Regex ContentLength { get; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var stream = client.GetStream();
            Received.Enqueue(ReadBody(stream));

            var missing = Received.Count <= Outages ? 1 : 0;
            var head =
                $"HTTP/1.1 {Status} {(HttpStatusCode)Status}\r\nConnection: close\r\nContent-Length: {Body.Length + missing}\r\n\r\n";
            stream.Write([.. Encoding.Latin1.GetBytes(head), .. Body]);
        }
    }

    private static string ReadBody(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            if (ContentLength.Match(line) is { Success: true } header)
            {
                body = new char[int.Parse(header.Groups[1].Value)];
            }
        }

        reader.ReadBlock(body);
        return new string(body);
    }
}
