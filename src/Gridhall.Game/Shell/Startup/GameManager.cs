namespace Gridhall.Game.Shell;

/// <summary>Makes the services and the root list of rules, and runs that list once a frame.</summary>
sealed class GameManager : Behaviour
{
    readonly Contexts contexts;
    readonly AllFeature systems;

    public GameManager(Contexts contexts)
    {
        this.contexts = contexts;
        TavikApp.Services.Register(this);
        var service = CreateServices();
        service = contexts.App.Options.ReplaceServices?.Invoke(service) ?? service;

        // Ahead of the root list, which stores them again, so that rules and pages can bind to services as they are made.
        new RegisterServiceFeature(contexts, service).Initialize();
        systems = new AllFeature(contexts, service);
    }

    public static GameManager instance => TavikApp.Services.Get<GameManager>();

    public Feature Systems => systems;

    /// <summary>How often the Game context has been reset.</summary>
    public int Resets { get; private set; }

    /// <summary>Empties the Game context, and drops whatever any rule had gathered but not yet acted on.</summary>
    /// <remarks>The calling rule must be triggered from another context, or it would itself hold a Game entity.</remarks>
    public void ResetGameContext()
    {
        systems.Deactivate();
        try
        {
            DismissViews();
            contexts.game.Reset();
            contexts.ledger.ForgetBoard();
        }
        finally
        {
            Resets++;
            systems.Activate();
            contexts.game.isMainMenu = true;
        }
    }

    protected override void Start()
    {
        Stage.Host.FrameSettings = new FrameSettings(TargetRate: 60, VerticalSync: false, KeepAwake: true);
        systems.Initialize();
        Stage.Pass += RunPass;
    }

    void RunPass()
    {
        try
        {
            systems.Execute();
        }
        finally
        {
            systems.Cleanup();
        }
    }

    // A view normally lets go on its entity's Destroyed event; this tells those whose board was never marked.
    void DismissViews()
    {
        foreach (var entity in contexts.game.Entities.Snapshot())
        {
            foreach (var view in entity.Holders.OfType<IDestroyedListener>().ToList())
                view.OnDestroyed(entity);
        }
    }

    // A service that needs the stage's frames or tweens is a behaviour, added to this node.
    Service CreateServices()
    {
        var (app, stage) = (contexts.App, contexts.Stage);
        var packagedConfig = ContentFile.Read(app.ContentPath("ScriptableGameConfig.json"), ConfigJson.Default.ScriptableGameConfig);
        var packs = ContentFile.Read(app.ContentPath("chat.json"), ChatJson.Default.EmojiPacks);
        var channel = new MatchChannel();
        TavikApp.Services.Register(channel);
        var permissions = new EnginePermissionService(stage);
        return new Service(
            ViewService: new EngineViewService(contexts),
            ThemeService: new ThemeService(app.ContentPath("themes")),
            CameraZoomConfigService: new CameraZoomConfigService(contexts),

            LoadAsset: new LoadKeyedAssetService(stage, new BoardLibrary(app.ContentPath("boards"), stage.Logger)),
            SaveLoadService: new SaveLoadService(stage.Preferences),
            InputService: new InputService(stage.Preferences),
            GameConfigService: app.Settings.Balance,
            configService: new MyConfigService(stage.Preferences, packagedConfig, stage.Logger),
            UiManager: new UiManagerService(),
            uiPageService: Add(new EngineUiPageService(contexts)),
            soundService: Add(new AudioManagerSoundService(app.Mixer)),
            loadSceneService: new EngineLoadSceneService(contexts),
            LifeCycleService: Add(new EngineLifeCycleService()),
            TimeService: new EngineTimeService(contexts),
            MathService: new MathService(stage.Random),

            LanguageService: new LanguageService(),
            JuicyService: new JuicyService(),
            toturialService: new ToturialService(app.Settings),

            GoogleAuthenticateService: new GoogleAuthenticateService(),
            MatchMaking: new GoogleMatchMakingService(contexts, channel),
            MultiPlayerService: new GoogleMultiPlayerService(contexts, channel),

            botService: Add(new BotService(contexts, app.Settings.Bot)),
            ChatService: Add(new ChatService(contexts, channel, packs)),

            DailyReward: app.Settings.DailyReward,
            notificationService: Add(new LocalNotificationService(contexts, app.Settings.Notifications, permissions)),
            permissionService: permissions,

            analyticService: TavikApp.Services.Get<IAnalyticService>(),
            adService: new EngineAdService(),
            VideoAdModuleService: app.Settings.Ads.VideoOffer);
    }
}
