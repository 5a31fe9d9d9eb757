/*
 * Listens on a free loopback port, records the first line of each request and answers as Replies
 * says. The loop starts in the constructor on a background task and serves one client at a time;
 * the queue is concurrent because tests read it from their own thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vaultplay.Consent.Tests;

/// <summary>A web server on loopback for the connectivity probe.</summary>
public sealed class ProbeServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

    public ProbeServer()
    {
        listener.Start();
        // Nobody awaits the loop; it ends when Dispose closes the listener and the pending accept
        // throws.
        _ = Task.Run(Serve);
    }

    public enum Reply
    {
        Found,
        NotFound,
        HangUp,
        Stall,
    }

    public Reply Replies { get; set; }

    public ConcurrentQueue<string?> Requests { get; } = [];

    public string Address => $"http://{listener.LocalEndpoint}/probe";

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            Requests.Enqueue(await reader.ReadLineAsync());
            if (Replies is Reply.Found or Reply.NotFound)
            {
                string status = Replies == Reply.Found ? "200 OK" : "404 Not Found";
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
            }

            if (Replies != Reply.HangUp)
            {
                // Waits for the client to close its side. Under Stall nothing was sent, so the
                // connection stays silent until the client gives up.
                await reader.ReadToEndAsync();
            }
        }
    }
}
