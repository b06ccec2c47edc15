using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gridhall.Game.Tests.Shell;

public sealed class ConnectivityTests
{
    [Fact]
    public void WithNoHostToProbeTheGameIsConnectedEvenOffTheNetwork()
    {
        using var game = Player.Returning();
        game.Options = options => options with { Connection = null };
        game.Start();
        game.Host.IsNetworkReachable = false;

        game.Wait(6);

        Assert.True(game.Contexts.core.isInternetAvailable);
    }

    [Fact]
    public void EachHostIsTriedTwiceInOrderAndAnErrorStatusIsNoConnection()
    {
        using var server = new Server { Answering = "/cdn-cgi/trace" };
        using var game = Player.Returning();
        game.Options = options => options with
        {
            Connection = null,
            AdjustSettings = settings => settings.Connectivity.ProbeHosts = [server.Address, server.Address],
        };
        game.Start();

        RunUntilConnectionIs(true);
        Assert.Equal(["HEAD /generate_204", "HEAD /generate_204", "HEAD /cdn-cgi/trace"], server.Requests);

        server.Answering = "nothing";
        RunUntilConnectionIs(false);

        // The requests are real, so the frames must leave them real time.
        void RunUntilConnectionIs(bool expected) => Assert.True(SpinWait.SpinUntil(
            () => game.WaitUntil(() => game.Contexts.core.isInternetAvailable == expected, 0.1), TimeSpan.FromMinutes(1)));
    }

    /// <summary>Listens on loopback, and answers 204 for one path and 404 for all others.</summary>
    sealed class Server : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Server()
        {
            listener.Start();
            Task.Run(Serve);
        }

        public string Address => $"http://{listener.LocalEndpoint}";

        public required string Answering { get; set; }

        public ConcurrentQueue<string> Requests { get; } = [];

        public void Dispose() => listener.Dispose();

        async Task Serve()
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                var request = (await reader.ReadLineAsync())!.Split(' ');
                while (await reader.ReadLineAsync() is { Length: > 0 }) { }

                Requests.Enqueue($"{request[0]} {request[1]}");
                var status = request[1] == Answering ? "204 No Content" : "404 Not Found";
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
            }
        }
    }
}
