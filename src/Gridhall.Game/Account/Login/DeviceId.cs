using System.Security.Cryptography;

namespace Gridhall.Game.Account;

/// <summary>What the backend knows this installation by: a random text, kept in the player's folder.</summary>
static class DeviceId
{
    /// <summary>The id, made on first use. It is empty if it cannot be kept, and the backend refuses such a login.</summary>
    public static string Read(DataFolder folder, ILogger log)
    {
        var path = folder.PathOf("device-id");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
                return stored;

            var id = RandomNumberGenerator.GetHexString(32);
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The device id cannot be kept: {Reason}", error.Message);
            return "";
        }
    }
}
