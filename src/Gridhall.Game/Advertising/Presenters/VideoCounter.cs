/*
 * Counts the rewarded videos left and remembers the Unix second at which the quota fills again,
 * with both values stored in the preferences. VideoPlayed takes one off and, on reaching zero,
 * sets the reset time. Update looks at the clock only while the quota is empty, and runs once
 * Start has loaded the stored values.
 */
using System.Globalization;

namespace Gridhall.Game.Advertising;

/// <summary>A quota of rewarded videos, which fills again ten minutes after it has run out.</summary>
sealed class VideoCounter(Contexts contexts) : Behaviour
{
    const string prefsKey = "videoCoutner";
    const string prefsKeyNextTime = "videoCounterNextTime";
    const int maxVideoPer10Min = 5;
    const int WaitSeconds = 600;

    int currentVideoAvailable;
    long NextResetTime;

    public static VideoCounter? instance => TavikApp.Services.Find<VideoCounter>();

    long UnixTime => Stage.Clock.GetUtcNow().ToUnixTimeSeconds();

    public bool isVideoAvailable() => currentVideoAvailable > 0;

    public void VideoPlayed()
    {
        // Held at zero, so a video played with none left does not go negative, but it does start
        // the ten minutes anew.
        currentVideoAvailable = Math.Max(currentVideoAvailable - 1, 0);
        if (currentVideoAvailable == 0)
        {
            NextResetTime = UnixTime + WaitSeconds;
            contexts.Prefs.PrefsSetString(prefsKeyNextTime, NextResetTime.ToString(CultureInfo.InvariantCulture));
        }

        contexts.Prefs.PrefsSetInt(prefsKey, currentVideoAvailable);
    }

    /// <summary>
    /// A reset time already past is clamped to zero and reads 0':0''. Parts are not padded: 125
    /// seconds gives 2':5'' and 3725 gives 1:2':5''. From a day upwards the seconds are dropped.
    /// </summary>
    public string GetRemainingTime() => TimeSpan.FromSeconds(Math.Clamp(NextResetTime - UnixTime, 0, int.MaxValue)) switch
    {
        { Days: > 0 } left => $"{left.Days}:{left.Hours}:{left.Minutes}'",
        { Hours: > 0 } left => $"{left.Hours}:{left.Minutes}':{left.Seconds}''",
        var left => $"{left.Minutes}':{left.Seconds}''",
    };

    /// <summary>
    /// The first counter to wake is the one that instance finds; a later one removes itself, so
    /// that two do not write the same keys.
    /// </summary>
    protected override void Wake()
    {
        if (instance is null)
            TavikApp.Services.Register(this);
        else
            Remove();
    }

    protected override void Start()
    {
        currentVideoAvailable = contexts.Prefs.PrefsGetInt(prefsKey, maxVideoPer10Min);
        // With no readable time stored, the present is used, so an empty quota fills at the first
        // Update.
        NextResetTime = long.TryParse(contexts.Prefs.PrefsGetString(prefsKeyNextTime), CultureInfo.InvariantCulture, out var stored)
            ? stored
            : UnixTime;
        Updates = true;
    }

    protected override void Update(float delta)
    {
        if (isVideoAvailable())
            return;
        // A reset further off than a whole wait was set before the clock was put back: the wait is never longer.
        if (NextResetTime > UnixTime + WaitSeconds)
        {
            NextResetTime = UnixTime + WaitSeconds;
            contexts.Prefs.PrefsSetString(prefsKeyNextTime, NextResetTime.ToString(CultureInfo.InvariantCulture));
        }

        // The refill is held in memory only. After a restart the stored zero and the past reset
        // time lead here again.
        if (UnixTime >= NextResetTime)
            currentVideoAvailable = maxVideoPer10Min;
    }
}
