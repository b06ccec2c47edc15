namespace Gridhall.Game.Shell;

/// <summary>Where objects that are not among the Meta context's services find each other.</summary>
static class TavikApp
{
    public static ServiceLocator Services => Contexts.sharedInstance.App.Services;
}

/// <summary>Holds one object for each type it was registered under.</summary>
sealed class ServiceLocator
{
    readonly Dictionary<Type, object> entries = [];

    public T Register<T>(T service) where T : class =>
        entries.TryAdd(typeof(T), service) ? service : throw new InvalidOperationException($"{typeof(T).Name} is already registered.");

    public T? Find<T>() where T : class => (T?)entries.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");
}
