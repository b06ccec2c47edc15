namespace Gridhall.Game.Shell;

/// <summary>Shows ads at the places the rules choose.</summary>
[Meta, Unique]
sealed class AdService : IComponent { public IAdService Service; }

/// <summary>Sends analytics events.</summary>
[Meta, Unique]
sealed class AllAnalyticService : IComponent { public IAnalyticService instance; }

/// <summary>Tunes and paces the bot opponent.</summary>
[Meta, Unique]
sealed class BotServiceComponent : IComponent { public IBotService instance; }

/// <summary>Zooms and pans the board.</summary>
[Meta, Unique]
sealed class CameraZoomConfigServiceComponent : IComponent { public ICameraZoomConfigService instance; }

/// <summary>Holds the emoji packs and carries chat.</summary>
[Meta, Unique]
sealed class ChatServiceComponent : IComponent { public IChatService instance; }

/// <summary>Holds the remote configuration.</summary>
[Meta, Unique]
sealed class ConfigService : IComponent { public IConfigService service; }

/// <summary>Holds the daily reward tables.</summary>
[Meta, Unique]
sealed class DailyRewardService : IComponent { public IDailyReward Service; }

/// <summary>Holds the balance table.</summary>
[Meta, Unique]
sealed class GameConfigService : IComponent { public IGameConfigService Service; }

/// <summary>Signs the player in for matches.</summary>
[Meta, Unique]
sealed class GoogleAuthenticateServiceComponent : IComponent { public IGoogleAuthenticateService instance; }

/// <summary>Reports what the player does.</summary>
[Meta, Unique]
sealed class InputServiceComponent : IComponent { public IInputService instance; }

/// <summary>Tunes the feedback animations.</summary>
[Meta, Unique]
sealed class JuicyServiceComponent : IComponent { public IJuicyService instance; }

/// <summary>Knows the letters of the keyboard.</summary>
[Meta, Unique]
sealed class LanguageServiceComponent : IComponent { public ILanguageService instance; }

/// <summary>Tells of pausing, quitting and the connection.</summary>
[Meta, Unique]
sealed class LifeCycleService : IComponent { public ILifeCycleService Service; }

/// <summary>Loads boards and level lists.</summary>
[Meta, Unique]
sealed class LoadAssetServiceComponent : IComponent { public ILoadAsset instance; }

/// <summary>Loads the scenes that are built on first use.</summary>
[Meta, Unique]
sealed class LoadSceneService : IComponent { public ILoadSceneService service; }

/// <summary>Looks for an opponent.</summary>
[Meta, Unique]
sealed class MatchMakingServiceComponent : IComponent { public IMatchMakingService instance; }

/// <summary>Draws random numbers.</summary>
[Meta, Unique]
sealed class MathServiceComponent : IComponent { public IMathService instance; }

/// <summary>Carries the messages of a match.</summary>
[Meta, Unique]
sealed class MultiPlayerServiceComponent : IComponent { public IMultiPlayerService instance; }

/// <summary>Schedules reminders and shares.</summary>
[Meta, Unique]
sealed class NotificationService : IComponent { public INotificationService instance; }

/// <summary>Asks for the permission to share.</summary>
[Meta, Unique]
sealed class PermissionService : IComponent { public IPermissionService Service; }

/// <summary>Stores progress and settings.</summary>
[Meta, Unique]
sealed class SaveLoadServiceComponent : IComponent { public ISaveLoadService instance; }

/// <summary>Plays effects and music.</summary>
[Meta, Unique]
sealed class SoundService : IComponent { public ISoundService Service; }

/// <summary>Holds the board themes.</summary>
[Meta, Unique]
sealed class ThemeServiceComponent : IComponent { public IThemeService instance; }

/// <summary>Tells the frame time and when the next daily reward is due.</summary>
[Meta, Unique]
sealed class TimeService : IComponent { public ITimeService Service; }

/// <summary>Reports the steps of the tutorial.</summary>
[Meta, Unique]
sealed class ToturialServiceComponent : IComponent { public IToturialService instance; }

/// <summary>Lists the views that must listen again after a reset.</summary>
[Meta, Unique]
sealed class UiManagerServiceComponent : IComponent { public IUiManagerService instance; }

/// <summary>Shows pages, plays timelines and flies coins.</summary>
[Meta, Unique]
sealed class UiPageService : IComponent { public IUiPageService Service; }

/// <summary>Times the video offer on the board.</summary>
[Meta, Unique]
sealed class VideoAdModuleServiceComponent : IComponent { public IVideoAdModuleService instance; }

/// <summary>Makes the views of cells, keys and borders.</summary>
[Meta, Unique]
sealed class ViewService : IComponent { public IViewService Service; }
