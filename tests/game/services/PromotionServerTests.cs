using System.Net;
using System.Net.Sockets;
using Skyvantor.Playtest;

namespace Skyvantor.Tests;

public sealed class PromotionServerTests
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A handshake uses the server's certificate until it ends, so a stop must end every connection before it frees
    /// the certificate. This client connects and never starts its handshake.
    /// </summary>
    [Fact]
    public void AStopEndsTheConnectionsItHasTakenBeforeItReturns()
    {
        var server = new PromotionServer();
        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, int.Parse(server.Host.Split(':')[1]));
        DateTime end = DateTime.UtcNow + patience;
        while (server.Serving == 0 && DateTime.UtcNow < end)
        {
            Thread.Sleep(5);
        }

        Assert.Equal(1, server.Serving);
        server.Dispose();

        Assert.True(client.Client.Poll(patience, SelectMode.SelectRead), "the connection is still open");
        Assert.Equal(0, client.Client.Available);
    }
}
