/*
 * Answers plain HTTP requests for one pack over a raw socket, so that a test can break the reply
 * in ways a proper server would not. The constructor starts listening and accepts connections in
 * the background until Dispose stops the listener; each is answered on its own, so a stalled one
 * does not hold up the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace quib.tests;

/// <summary>A web server on the loopback address that serves one pack, as well or as badly as it is told to.</summary>
public sealed class PackServer : IDisposable
{
    public enum Fault { None, NotFound, Truncated, Altered, Stalled }

    /// <summary>
    /// Port 0 lets the system choose a free port, known only after Start, so the address is built
    /// after it.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly byte[] pack;

    public PackServer(byte[] pack)
    {
        this.pack = pack;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/packs";
        Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }

    public Fault Behaviour { get; set; }

    public void Dispose() => listener.Dispose();

    async Task Answer(TcpClient client)
    {
        using var connection = client.GetStream();
        using var lines = new StreamReader(connection);
        var request = await lines.ReadLineAsync();
        while (await lines.ReadLineAsync() is { Length: > 0 }) { }

        var found = request!.StartsWith("GET /packs/game.pack ") && Behaviour != Fault.NotFound;
        // A copy, so that altering the reply leaves the pack whole for later requests.
        byte[] body = found ? [.. pack] : [];
        // The length is that of the whole body even when half is sent, which is how a client can
        // notice the cut.
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await connection.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (found && Behaviour == Fault.Altered)
            body[body.Length / 2] ^= 1;
        await connection.WriteAsync(Behaviour is Fault.Truncated or Fault.Stalled ? body[..(body.Length / 2)] : body);
        if (Behaviour == Fault.Stalled)
            await lines.ReadLineAsync();
        client.Dispose();
    }
}
