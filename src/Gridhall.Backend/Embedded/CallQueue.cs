using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Gridhall.Backend.Embedded;

/// <summary>The calls that await an answer. Each is carried out in its turn, as one transaction.</summary>
sealed class CallQueue(Database database, TimeProvider clock, Func<bool> isConnected, ILogger log)
{
    /// <summary>How long a call keeps trying for a database that another process has locked.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly Queue<Call> calls = [];

    /// <summary>A call was added.</summary>
    public event Action? Added;

    public bool IsEmpty => calls.Count == 0;

    public void Add<T>(Func<T> work, Action<T>? onAnswer, Action<BackendError>? onError)
    {
        calls.Enqueue(new Call(
            clock.GetTimestamp(),
            CarryOut: () =>
            {
                var answer = database.InTransaction(work);
                return () => onAnswer?.Invoke(answer);
            },
            onError));
        Added?.Invoke();
    }

    /// <summary>Answers the calls made so far; those that the callbacks make wait for the next time.</summary>
    public void Answer()
    {
        for (var due = calls.Count; due > 0 && Attempt(calls.Peek()) is { } callBack; due--)
        {
            calls.Dequeue();
            callBack();
        }
    }

    /// <summary>Returns what tells the caller the outcome, or null if the call is to be tried again later.</summary>
    Action? Attempt(Call call)
    {
        if (!isConnected())
            return call.Failing(new BackendError(BackendFailure.NoConnection, "There is no connection."));

        try
        {
            return call.CarryOut();
        }
        catch (RefusedException refusal)
        {
            return call.Failing(refusal.Error);
        }
        catch (Exception error) when (Database.IsBusy(error) && clock.GetElapsedTime(call.MadeAt) < Patience)
        {
            return null;
        }
        catch (Exception error) when (error is SqliteException or JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The backend is unavailable: {Reason}", error.Message);
            return call.Failing(new BackendError(BackendFailure.Unavailable, error.Message));
        }
    }

    /// <summary>One call. Its callbacks run outside the attempt, so a fault in them is not taken for the backend's.</summary>
    sealed record Call(long MadeAt, Func<Action> CarryOut, Action<BackendError>? OnError)
    {
        public Action Failing(BackendError error) => () => OnError?.Invoke(error);
    }
}
