namespace Gridhall.Game.Match;

/// <summary>Signs the player in to the platform's games service, through which human opponents are found.</summary>
interface IGoogleAuthenticateService
{
    Action? deviceAuthenticate { get; set; }

    Action? deviceAuthenticateFail { get; set; }

    Action<string>? displayNameAction { get; set; }

    void DeviceAuthenticate();
}

/// <summary>Fails every attempt, since the desktop has no such service.</summary>
class GoogleAuthenticateService : IGoogleAuthenticateService
{
    public Action? deviceAuthenticate { get; set; }

    public Action? deviceAuthenticateFail { get; set; }

    public Action<string>? displayNameAction { get; set; }

    public virtual void DeviceAuthenticate() => deviceAuthenticateFail?.Invoke();
}

/// <summary>Signs in at once, as "testDisplayName". The game itself never uses it.</summary>
sealed class TestGoogleAuthenticate : IGoogleAuthenticateService
{
    public Action? deviceAuthenticate { get; set; }

    public Action? deviceAuthenticateFail { get; set; }

    public Action<string>? displayNameAction { get; set; }

    public void DeviceAuthenticate()
    {
        deviceAuthenticate?.Invoke();
        displayNameAction?.Invoke("testDisplayName");
    }
}
