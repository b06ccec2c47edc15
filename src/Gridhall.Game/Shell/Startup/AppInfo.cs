namespace Gridhall.Game.Shell;

/// <summary>What the installed game calls itself.</summary>
public static class AppInfo
{
    public const string Name = "Gridhall";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
