/*
 * Checks how the game decides whether it is connected, as isInternetAvailable in the core context
 * tells it. One test takes the network from the host while there is nothing to probe; the other
 * puts Probes in place of the HTTP handler, which records each request and answers by its path
 * alone.
 */
using System.Net;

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
        var probes = new Probes { Answering = "/cdn-cgi/trace" };
        using var game = Player.Returning();
        game.Options = options => options with
        {
            Connection = null,
            ProbeHandler = () => probes,
            AdjustSettings = settings => settings.Connectivity.ProbeHosts = ["http://one.example", "two.example"],
        };
        game.Start();

        Assert.True(game.WaitUntil(() => game.Contexts.core.isInternetAvailable));
        // Only the trace path gets a 204. The first host is asked twice for the other path and
        // gets 404 both times, then the second host answers its first request, which ends the
        // round. A host written without a scheme is asked over https.
        Assert.Equal(
            ["HEAD http://one.example/generate_204", "HEAD http://one.example/generate_204", "HEAD https://two.example/cdn-cgi/trace"],
            probes.Requests);

        // A request's path begins with a slash, so none equals this text and every probe from here
        // on gets a 404.
        probes.Answering = "nothing";
        Assert.True(game.WaitUntil(() => !game.Contexts.core.isInternetAvailable, seconds: 60));
    }

    /// <summary>Answers at once, as no network does: 204 for one path and 404 for all others.</summary>
    sealed class Probes : HttpMessageHandler
    {
        public required string Answering { get; set; }

        public List<string> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            Requests.Add($"{request.Method} {request.RequestUri}");
            var status = request.RequestUri!.AbsolutePath == Answering ? HttpStatusCode.NoContent : HttpStatusCode.NotFound;
            return Task.FromResult(new HttpResponseMessage(status));
        }
    }
}
