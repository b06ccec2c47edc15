using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Storage;
using Gridhall.Game;
using Microsoft.Extensions.Logging;

namespace Gridhall.Desktop;

/// <summary>One run of the game in a window.</summary>
static class DesktopApp
{
    public const string Title = "Gridhall";

    // Should the reader be stuck, the menu is shown without its pictures rather than not at all.
    static readonly TimeSpan ArtWarmingLimit = TimeSpan.FromSeconds(1);

    /// <exception cref="StartupException">The game cannot start.</exception>
    public static void Run(string dataPath, string? locale)
    {
        NativeHeap.HoldMapThreshold();
        WarmUpCryptography();
        var artWarming = ArtLibrary.WarmUp(Path.Combine(AppContext.BaseDirectory, "content", "art", "coin.svg"));
        var clock = TimeProvider.System;
        var host = new DesktopHost();
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var termination = QuitOn(PosixSignal.SIGTERM, host);

        // The game is put together beside the opening of the window, which takes as long, and touches the window only
        // through the host. Where there is plainly no display to open it on, the player's folder is left alone, as before.
        var building = Window.DisplayNamed ? new Building(() => Create(host, dataPath, locale, clock)) : null;
        Window window;
        try
        {
            window = new Window(Title);
        }
        catch
        {
            building?.Join();
            building?.Game?.Dispose();
            throw;
        }

        using var opened = window;
        // In software, the first frame's backdrop is drawn beside, with the very pixels the frame would draw, while the
        // game is put together. Through GL it is drawn on the graphics card, whose pixels differ.
        using var ahead = window.Surface is SoftwareSurface ? GameApp.DrawAhead(window.PixelSize) : null;
        using var game = building is null ? Create(host, dataPath, locale, clock) : building.Finish();
        // The game's process-wide holders belong to the flow of control that made it.
        game.MakeCurrent();
        host.Attach(window);
        var stage = game.Stage;
        stage.DrawnAhead = ahead;
        using var loop = new FrameLoop(window, stage, clock);
        // The first frame waits for its pictures, which the warmed reader reads in a few milliseconds, rather than showing
        // the menu without its icons for a quarter of a second; later frames never wait.
        artWarming.Wait(ArtWarmingLimit);
        stage.Art.ReadsInBackground = false;
        window.Show();
        stage.Resize(window.PixelSize.Width, window.PixelSize.Height);
        loop.RunFrame();
        stage.Art.ReadsInBackground = true;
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

    static GameApp Create(DesktopHost host, string dataPath, string? locale, TimeProvider clock)
    {
        // From the system's own source of randomness, as a new identifier is, which needs no library loaded first.
        var seed = BitConverter.ToInt32(Guid.NewGuid().ToByteArray()) & int.MaxValue;
        return new GameApp(new GameOptions(host, dataPath, clock, seed) { Locale = locale, SurvivesErrors = true });
    }

    /// <summary>
    /// Loads and seeds the cryptography library beside, where it can take some 6 ms, so that the game's first pass, which
    /// makes a new player's identifier with it, finds it ready (or waits only for what is left).
    /// </summary>
    static void WarmUpCryptography()
    {
        var thread = new Thread(static () => RandomNumberGenerator.Fill(stackalloc byte[1])) { IsBackground = true };
        thread.Name = "Cryptography";
        thread.Start();
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a program that no longer runs its frames.
            context.Cancel = !host.QuitRequested;
            host.Quit();
        });

    /// <summary>The game being put together on a thread of its own; what it made is read only once that has ended.</summary>
    sealed class Building
    {
        // What the main thread gives a thread of its own, for the game's first pass is as deep as any.
        const int StackSize = 8 << 20;

        readonly Thread thread;
        ExceptionDispatchInfo? failure;

        public Building(Func<GameApp> build)
        {
            thread = new Thread(() =>
            {
                try
                {
                    Game = build();
                }
                catch (Exception error)
                {
                    failure = ExceptionDispatchInfo.Capture(error);
                }
            }, StackSize);
            thread.Name = "Game start";
            thread.Start();
        }

        public GameApp? Game { get; private set; }

        public void Join() => thread.Join();

        /// <exception cref="StartupException">The game cannot start.</exception>
        public GameApp Finish()
        {
            Join();
            failure?.Throw();
            return Game!;
        }
    }
}
