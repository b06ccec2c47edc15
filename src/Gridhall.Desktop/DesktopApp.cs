using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Gridhall.Engine.Storage;
using Gridhall.Game;
using Microsoft.Extensions.Logging;

namespace Gridhall.Desktop;

/// <summary>One run of the game in a window.</summary>
static class DesktopApp
{
    public const string Title = "Gridhall";

    /// <exception cref="StartupException">The game cannot start.</exception>
    public static void Run(string dataPath, string? locale)
    {
        var clock = TimeProvider.System;
        using var window = new Window(Title);
        var host = new DesktopHost(window);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var termination = QuitOn(PosixSignal.SIGTERM, host);

        var seed = RandomNumberGenerator.GetInt32(int.MaxValue);
        var options = new GameOptions(host, dataPath, clock, seed) { Locale = locale, SurvivesErrors = true };
        using var game = new GameApp(options);
        var stage = game.Stage;
        var loop = new FrameLoop(window, stage, clock);
        window.Show();
        stage.Resize(window.PixelSize.Width, window.PixelSize.Height);
        loop.RunFrame();
        stage.Logger.LogInformation("Drawing with {Surface}", window.Surface.Description);

        // Neither is worth delaying the first frame for.
        if (stage.Art.Find("app") is { } icon)
            window.SetIcon(icon);
        else
            stage.Logger.LogError("The window's icon is missing or damaged");
        using var sound = new SoundDevice(game.Mixer, stage.Logger);
        stage.Paused += () => sound.SetSilenced(true);
        stage.Resumed += () => sound.SetSilenced(false);

        while (!host.QuitRequested)
            loop.RunFrame();
        stage.Quit();
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a program that no longer runs its frames.
            context.Cancel = !host.QuitRequested;
            host.Quit();
        });
}
