/*
 * Serves one connection at a time: Receive accepts a caller and reads its request, and Answer must
 * come after it, since it replies on that same connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Darovi.Tests;

/// <summary>An HTTP server on this computer whose every answer is given by the test.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address can report once the constructor has
    /// started the listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    Socket? caller;

    public LoopbackServer() => listener.Start();

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    public bool HasCaller => listener.Pending();

    /// <summary>Waits for the next request.</summary>
    public (string[] Head, string Body) Receive()
    {
        caller?.Dispose();
        caller = listener.AcceptSocket();
        var reader = new StreamReader(new NetworkStream(caller), Encoding.ASCII);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
        // Without a Content-Length line the sum is 0 and the body stays empty.
        var body = new char[head.Where(line => line.StartsWith("Content-Length: ")).Sum(line => int.Parse(line.Split(' ')[1]))];
        if (body.Length > 0) reader.ReadBlock(body);
        return ([.. head], new(body));
    }

    public void Answer(int status, string body = "") =>
        caller!.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));

    public void Dispose()
    {
        caller?.Dispose();
        listener.Dispose();
    }
}
