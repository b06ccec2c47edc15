/*
 * Keeps a remembered answer to whether the internet can be reached, refreshed by HEAD requests.
 * The creator adds a checker to the stage's root; the checker registers itself on waking and
 * starts its endless loop when attached. Each round runs Probe, which hands one answer to a
 * callback, and Record stores it and raises the event if it differs. ForceCheckNowAsync runs a
 * Probe of its own beside the loop and shares the stored answer and the HTTP client with it.
 */
namespace Gridhall.Game.Shell;

/// <summary>Tells at once whether the internet was there when last looked for.</summary>
interface IInternetChecker
{
    bool IsConnected();
}

/// <summary>Finds the run's checker, and makes one on first use if none is registered.</summary>
static class InternetCheckerCreator
{
    public static IInternetChecker Instance => TavikApp.Services.Find<IInternetChecker>() ?? CreateInternetChecker();

    /// <summary>
    /// Call this only while no checker is registered: the new one registers itself in Wake, and the
    /// locator throws on a second entry of the same type.
    /// </summary>
    public static IInternetChecker CreateInternetChecker()
    {
        var contexts = Contexts.sharedInstance;
        var checker = new InternetChecker(contexts.Settings.Connectivity, contexts.App.Options.ProbeHandler) { Name = "[InternetChecker]" };
        return contexts.Stage.Root.Add(checker);
    }
}

/// <summary>Probes the hosts in the settings now and then, and more often for a while after the answer has changed.</summary>
/// <remarks>With no host to probe the answer is "connected": the game's online services are all embedded in it.</remarks>
sealed class InternetChecker(ConnectivitySettings settings, Func<HttpMessageHandler>? handler = null) : Behaviour, IInternetChecker
{
    /// <summary>
    /// Unchanged rounds needed before the base interval returns. With the default 5 seconds between
    /// them, 24 rounds take about two minutes, plus the time of the probes.
    /// </summary>
    const int MAX_UNSTABLE_CHECKS = 24;
    const int Attempts = 2;
    const float SecondsBetweenAttempts = 0.5f;

    /// <summary>
    /// Built once, so hosts changed in the settings later are not probed.
    /// </summary>
    readonly string[] testUrls = settings.TestUrls();
    HttpClient? http;
    float baseCheckInterval = settings.baseCheckInterval;
    int unstableCheckCount;
    /// <summary>
    /// Starts as false, so a first probe that succeeds counts as a change and raises the event,
    /// while a first one that fails does not.
    /// </summary>
    bool lastInternetStatus;

    public event Action<bool>? OnInternetStatusChanged;

    public bool IsConnected() => lastInternetStatus;

    public void SetCheckInterval(float newInterval)
    {
        if (newInterval > 0)
            baseCheckInterval = newInterval;
        else
            Debug(LogLevel.Warning, "Check interval must be greater than 0.");
    }

    /// <summary>Probes now, leaving the rhythm of the regular probes as it is.</summary>
    public Task<bool> ForceCheckNowAsync()
    {
        var answer = new TaskCompletionSource<bool>();
        this.Run(Probe(connected =>
        {
            // Recorded before the task completes, so a caller that awaits it finds IsConnected in
            // agreement. The loop then sees no change in its next round, and so does not shorten
            // its interval.
            Record(connected);
            answer.SetResult(connected);
        }));
        return answer.Task;
    }

    protected override void Wake() => TavikApp.Services.Register<IInternetChecker>(this);

    protected override void OnAttached() => this.Run(ProbeForEver());

    protected override void OnDetached()
    {
        // Setting the field to null lets Probe make a new client if the checker is attached again.
        http?.Dispose();
        http = null;
    }

    IEnumerable<float> ProbeForEver()
    {
        var currentCheckInterval = baseCheckInterval;
        while (true)
        {
            var changed = false;
            // Passes on the waits of the inner iterator; the callback sets the flag during this
            // loop, so it is read only afterwards.
            foreach (var wait in Probe(connected => changed = Record(connected)))
                yield return wait;

            if (changed)
            {
                Debug(LogLevel.Information, "Internet status changed: " + (lastInternetStatus ? "Connected" : "Disconnected"));
                (unstableCheckCount, currentCheckInterval) = (0, settings.unstableCheckInterval);
            }
            else if (++unstableCheckCount >= MAX_UNSTABLE_CHECKS)
            {
                // Assigned again in each further unchanged round, which is how a value from
                // SetCheckInterval reaches the loop.
                currentCheckInterval = baseCheckInterval;
            }

            yield return currentCheckInterval;
        }
    }

    /// <summary>
    /// Must report exactly once on every path, since ForceCheckNowAsync sets its task's result in
    /// the callback and a second call would throw.
    /// </summary>
    IEnumerable<float> Probe(Action<bool> report)
    {
        if (testUrls.Length == 0)
        {
            report(true);
            yield break;
        }

        if (!Stage.Host.IsNetworkReachable)
        {
            Debug(LogLevel.Information, "No network available (NotReachable).");
            report(false);
            yield break;
        }

        // Both attempts at one address come before the next address, and the first success ends
        // the probe. With four hosts and a 3 second timeout, a complete failure can take 8 × 3 + 4
        // × 0.5 = 26 seconds.
        foreach (var (address, attempt) in testUrls.SelectMany(url => Enumerable.Range(0, Attempts).Select(n => (url, n))))
        {
            if (attempt > 0)
                yield return SecondsBetweenAttempts;

            // The timeout is fixed when the client is made. It is cut to whole seconds and is at
            // least 1, so 2.9 gives 2 and 0.5 gives 1; HttpClient rejects zero.
            http ??= new HttpClient(handler?.Invoke() ?? new HttpClientHandler())
            {
                Timeout = TimeSpan.FromSeconds(Math.Max((int)settings.timeout, 1)),
            };
            var request = FindFault(http, address);
            while (!request.IsCompleted)
                yield return 0;

            if (request is { IsCompletedSuccessfully: true, Result: null })
            {
                report(true);
                yield break;
            }

            // Only exceptions that FindFault does not catch, such as that for a malformed address,
            // arrive here. Ordinary failures come as its result and are logged for the first
            // attempt alone.
            if (request.Exception?.InnerException is { } error)
                Debug(LogLevel.Error, $"Exception while checking {address}: {error.Message}");
            else if (attempt == 0)
                Debug(LogLevel.Warning, $"Failed to connect to {address}: {request.Result}");
        }

        Debug(LogLevel.Warning, "All test URLs failed to confirm internet connectivity.");
        report(false);
    }

    /// <summary>Why a HEAD request to the address fails, or null if it gets any status below 400.</summary>
    static async Task<string?> FindFault(HttpClient http, string address)
    {
        try
        {
            // HEAD asks for no body. A timeout surfaces as a cancellation, which the catch below
            // turns into a message.
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await http.SendAsync(request).ConfigureAwait(false);
            return (int)response.StatusCode < 400 ? null : $"status {(int)response.StatusCode}";
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return error.Message;
        }
    }

    /// <summary>Tells whether the answer has changed.</summary>
    bool Record(bool connected)
    {
        if (connected == lastInternetStatus)
            return false;

        // Stored before the event is raised, so listeners that ask IsConnected get the new answer.
        lastInternetStatus = connected;
        OnInternetStatusChanged?.Invoke(connected);
        return true;
    }

    void Debug(LogLevel level, string message)
    {
        if (settings.isDebug)
            Stage.Logger.Log(level, "{Message}", message);
    }
}
