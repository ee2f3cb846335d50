/*
 * Answers HTTP requests from a table of bodies in memory, so that downloads can run against a real
 * socket. One background thread accepts connections and answers them in turn, while the test's
 * thread adds files and reads the request log, which is why both collections are concurrent.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cindercoil.Tests;

/// <summary>A real HTTP server on a free loopback port. A path that it has no file for is a 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public LoopbackServer()
    {
        listener.Start();
        // Port 0 lets the system pick a free port, and LocalEndpoint shows the chosen one only
        // after Start.
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Reset it, and answers wait until it is set again.</summary>
    public ManualResetEventSlim Answering { get; } = new(true);

    public void Put(string path, byte[] body) => files[path] = body;

    public void Put(string path, string body) => Put(path, Encoding.UTF8.GetBytes(body));

    public void Dispose()
    {
        // A held answer is let go first, or the serving thread would stay blocked in Wait after
        // the listener is gone.
        Answering.Set();
        listener.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException) { }
    }

    private void Answer(NetworkStream stream)
    {
        using var request = new StreamReader(stream);
        var target = request.ReadLine()?.Split(' ')[1] ?? "";
        while (request.ReadLine() is { Length: > 0 }) { }
        // Logged before the wait, so a test can see a request whose answer is still held back.
        Requests.Enqueue(target);
        Answering.Wait();

        // The query is dropped for the lookup but kept in Requests: "/a.json?v=2" is served from
        // "/a.json".
        var body = files.GetValueOrDefault(target.Split('?')[0]);
        var status = body is null ? "404 Not Found" : "200 OK";
        var head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        stream.Write(body);
    }
}
