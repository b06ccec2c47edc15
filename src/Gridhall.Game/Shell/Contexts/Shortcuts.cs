/*
 * Adds read-only properties to Contexts, so that rules can write contexts.Pages instead of the
 * whole path. One group unwraps the service held by a unique component of the Meta context, and
 * the other goes through App and its Stage. Nothing is cached: each read follows the path again,
 * so the Meta group needs its component to be in place by then.
 */
using Gridhall.Backend;

namespace Gridhall.Game.Shell;

/// <summary>Short roads to the services, and to the parts of the run, that many rules use.</summary>
static class Shortcuts
{
    extension(Contexts contexts)
    {
        public IUiPageService Pages => contexts.meta.uiPageService.Service;

        // The member after the component is called instance, Service or service, depending on the
        // component's own declaration.
        public ISaveLoadService Prefs => contexts.meta.saveLoadService.instance;

        public IGameConfigService Balance => contexts.meta.gameConfigService.Service;

        public IConfigService Config => contexts.meta.configService.service;

        public IInputService InputService => contexts.meta.inputService.instance;

        public ISoundService Sound => contexts.meta.soundService.Service;

        public IAdService Ads => contexts.meta.adService.Service;

        public IAnalyticService Analytics => contexts.meta.allAnalyticService.instance;

        public ILifeCycleService LifeCycle => contexts.meta.lifeCycleService.Service;

        public IViewService Views => contexts.meta.viewService.Service;

        public ICameraZoomConfigService Zoom => contexts.meta.cameraZoomConfigService.instance;

        public ILoadAsset Loader => contexts.meta.loadAssetService.instance;

        public IMatchMakingService MatchMaking => contexts.meta.matchMakingService.instance;

        public IMultiPlayerService MultiPlayer => contexts.meta.multiPlayerService.instance;

        public IBotService Bot => contexts.meta.botService.instance;

        public IChatService Chat => contexts.meta.chatService.instance;

        // From here on the values come from App, and need no component in the Meta context.
        public IBackendClient Backend => contexts.App.Backend;

        public GameSettings Settings => contexts.App.Settings;

        public Stage Stage => contexts.App.Stage;

        public IHost Host => contexts.App.Stage.Host;

        public Localisation Localisation => contexts.App.Stage.Localisation;

        // The stage's one generator, so a draw made here also moves on the sequence that other
        // users of it see.
        public Random Random => contexts.App.Stage.Random;

        public ILogger Log => contexts.App.Stage.Logger;

        /// <summary>The local date and time.</summary>
        public DateTime Now => contexts.App.LocalClock.Now;
    }
}
