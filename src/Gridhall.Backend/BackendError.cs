namespace Gridhall.Backend;

/// <summary>Why a call failed. The message is for the log, not for the player.</summary>
public sealed record BackendError(BackendFailure Failure, string Message)
{
    public override string ToString() => $"{Failure}: {Message}";
}

/// <summary>The ways in which a call can fail.</summary>
public enum BackendFailure
{
    NoConnection,
    Unavailable,
    NotLoggedIn,
    InvalidRequest,
    NotFound,
    WrongPrice,
    NotEnoughFunds,
    AlreadyOwned,
}
