namespace Gridhall.Engine.Storage;

/// <summary>The player's folder, held by one running copy of the program at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // The system lets go of the file when the process ends, however it ends, so a lock is never left stale.
    readonly FileStream instanceLock;

    DataFolder(string path, FileStream instanceLock) => (Path, this.instanceLock) = (path, instanceLock);

    public string Path { get; }

    /// <summary>The system's usual place for an application's data.</summary>
    public static string DefaultPath(string application) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Creates the folder if need be and locks it.</summary>
    /// <exception cref="StartupException">It cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            var lockPath = System.IO.Path.Combine(path, "lock");
            return new DataFolder(path, File.Open(lockPath, FileMode.Create, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"Another copy of the game is already using {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => instanceLock.Dispose();

    // A sharing violation on Windows; EWOULDBLOCK on macOS and Linux.
    static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
