namespace Gridhall.Backend.Embedded;

/// <summary>Ends a call that the backend will not carry out; the call's transaction is rolled back.</summary>
sealed class RefusedException(BackendFailure failure, string message) : Exception(message)
{
    public BackendError Error { get; } = new(failure, message);

    public static RefusedException NotFound(string what) => new(BackendFailure.NotFound, $"There is no such {what}.");

    public static RefusedException Invalid(string why) => new(BackendFailure.InvalidRequest, why);
}
