/*
 * Puts the game's services into the Meta context, one system for each, so that rules can reach a
 * service through contexts.meta, as scene loading does. Each sealed class only pairs a service,
 * built elsewhere and passed in, with the Replace method of its component; the generic base holds
 * the pair and makes the call in Initialize. Constructing a system stores nothing, so these must
 * be initialized before any system that reads a service from Meta.
 */
namespace Gridhall.Game.Shell;

/// <summary>Stores one service in its Meta component.</summary>
abstract class RegisterSystem<TService>(Action<TService> store, TService service) : IInitializeSystem
{
    /// <summary>
    /// The Replace method was bound to contexts.meta when the subclass was constructed, but the
    /// component is set only here. Replace adds or overwrites, so a second run stores the same
    /// service again.
    /// </summary>
    public void Initialize() => store(service);
}

/// <summary>
/// The type argument ties both halves together: the service and the parameter of ReplaceViewService
/// must both be IViewService, so a mismatched pair does not compile.
/// </summary>
sealed class RegisterViewServiceSystem(Contexts contexts, IViewService service)
    : RegisterSystem<IViewService>(contexts.meta.ReplaceViewService, service);

sealed class RegisterLoadAssetService(Contexts contexts, ILoadAsset service)
    : RegisterSystem<ILoadAsset>(contexts.meta.ReplaceLoadAssetService, service);

sealed class RegisterInputServiceSystem(Contexts contexts, IInputService service)
    : RegisterSystem<IInputService>(contexts.meta.ReplaceInputService, service);

sealed class RegisterLanguageServiceSystem(Contexts contexts, ILanguageService service)
    : RegisterSystem<ILanguageService>(contexts.meta.ReplaceLanguageService, service);

/// <summary>
/// Stores the balance table; the remote configuration has a component of its own, filled by
/// RegisterConfigService.
/// </summary>
sealed class RegisterGameConfigServiceSystem(Contexts contexts, IGameConfigService service)
    : RegisterSystem<IGameConfigService>(contexts.meta.ReplaceGameConfigService, service);

sealed class RegisterSaveLoadServiceSystem(Contexts contexts, ISaveLoadService service)
    : RegisterSystem<ISaveLoadService>(contexts.meta.ReplaceSaveLoadService, service);

sealed class RegisterThemeService(Contexts contexts, IThemeService service)
    : RegisterSystem<IThemeService>(contexts.meta.ReplaceThemeService, service);

/// <summary>
/// Stores the list of views that must listen again after a reset; showing and hiding pages belongs
/// to the service in RegisterUiPageService.
/// </summary>
sealed class RegisterUiManagerService(Contexts contexts, IUiManagerService service)
    : RegisterSystem<IUiManagerService>(contexts.meta.ReplaceUiManagerService, service);

sealed class RegisterLifeCycleService(Contexts contexts, ILifeCycleService service)
    : RegisterSystem<ILifeCycleService>(contexts.meta.ReplaceLifeCycleService, service);

sealed class RegisterTimeServiceSystem(Contexts contexts, ITimeService service)
    : RegisterSystem<ITimeService>(contexts.meta.ReplaceTimeService, service);

sealed class RegisterDailyRewardService(Contexts contexts, IDailyReward service)
    : RegisterSystem<IDailyReward>(contexts.meta.ReplaceDailyRewardService, service);

sealed class RegisterMatchMakingServiceSystem(Contexts contexts, IMatchMakingService service)
    : RegisterSystem<IMatchMakingService>(contexts.meta.ReplaceMatchMakingService, service);

sealed class RegisterCameraZoomConfigServiceSystem(Contexts contexts, ICameraZoomConfigService service)
    : RegisterSystem<ICameraZoomConfigService>(contexts.meta.ReplaceCameraZoomConfigService, service);

/// <summary>
/// Stores the timing of the video offer on the board, apart from the ad service that
/// RegisterAdService stores.
/// </summary>
sealed class RegisterVideoAdModuleServiceSystem(Contexts contexts, IVideoAdModuleService service)
    : RegisterSystem<IVideoAdModuleService>(contexts.meta.ReplaceVideoAdModuleService, service);

sealed class RegisterAdService(Contexts contexts, IAdService service)
    : RegisterSystem<IAdService>(contexts.meta.ReplaceAdService, service);

sealed class RegisterChatServiceSystem(Contexts contexts, IChatService service)
    : RegisterSystem<IChatService>(contexts.meta.ReplaceChatService, service);

sealed class RegisterMultiPlayerServiceSystem(Contexts contexts, IMultiPlayerService service)
    : RegisterSystem<IMultiPlayerService>(contexts.meta.ReplaceMultiPlayerService, service);

sealed class RegisterSoundServiceSystem(Contexts contexts, ISoundService service)
    : RegisterSystem<ISoundService>(contexts.meta.ReplaceSoundService, service);

sealed class RegisterNotificationServiceSystem(Contexts contexts, INotificationService service)
    : RegisterSystem<INotificationService>(contexts.meta.ReplaceNotificationService, service);

sealed class RegisterUiPageService(Contexts contexts, IUiPageService service)
    : RegisterSystem<IUiPageService>(contexts.meta.ReplaceUiPageService, service);

/// <summary>
/// EmitConfigService adds its callbacks to the service object, not to the component, so putting
/// another instance here later would leave that one without them.
/// </summary>
sealed class RegisterConfigService(Contexts contexts, IConfigService service)
    : RegisterSystem<IConfigService>(contexts.meta.ReplaceConfigService, service);

/// <summary>
/// The component is unique and holds one IAnalyticService, so several analytics targets would have
/// to stand behind a single instance.
/// </summary>
sealed class RegisterAllAnalyticService(Contexts contexts, IAnalyticService service)
    : RegisterSystem<IAnalyticService>(contexts.meta.ReplaceAllAnalyticService, service);

sealed class RegisterMathServiceSystem(Contexts contexts, IMathService service)
    : RegisterSystem<IMathService>(contexts.meta.ReplaceMathService, service);

sealed class RegisterGoogleAuthenticateServiceSystem(Contexts contexts, IGoogleAuthenticateService service)
    : RegisterSystem<IGoogleAuthenticateService>(contexts.meta.ReplaceGoogleAuthenticateService, service);

sealed class RegisterToturialServiceSystem(Contexts contexts, IToturialService service)
    : RegisterSystem<IToturialService>(contexts.meta.ReplaceToturialService, service);

sealed class RegisterJuicyServiceComponentSystem(Contexts contexts, IJuicyService service)
    : RegisterSystem<IJuicyService>(contexts.meta.ReplaceJuicyService, service);

sealed class RegisterPermissionServiceSystem(Contexts contexts, IPermissionService service)
    : RegisterSystem<IPermissionService>(contexts.meta.ReplacePermissionService, service);

/// <summary>
/// Must run before EmitLoadSceneServiceSystem, whose Initialize reads this component and adds the
/// start and end callbacks to the service it finds. Without them a finished load would never be
/// recorded as a loaded scene.
/// </summary>
sealed class RegisterLoadSceneServiceSystem(Contexts contexts, ILoadSceneService service)
    : RegisterSystem<ILoadSceneService>(contexts.meta.ReplaceLoadSceneService, service);

/// <summary>
/// The order of these declarations has no effect; what counts is when each system is initialized.
/// </summary>
sealed class RegisterBotServiceSystem(Contexts contexts, IBotService service)
    : RegisterSystem<IBotService>(contexts.meta.ReplaceBotService, service);
