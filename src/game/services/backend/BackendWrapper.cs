namespace Skyvantor.Game.Services;

/// <summary>What the backend's wrappers share: waiting for it, and reporting how its operations end.</summary>
public abstract class BackendWrapper : Component
{
    /// <summary>Only once the backend is ready.</summary>
    protected static FirebaseManager Manager => FirebaseManager.instance!;

    /// <summary>Only once the backend is ready.</summary>
    protected static IBackend Backend => Manager.app!;

    protected static bool IsDebugging => FirebaseManager.instance is { debugMode: true };

    /// <summary>If it is not, the retry waits for it; with no manager at all the call is dropped.</summary>
    protected static bool IsFirebaseInitialised(Action retry)
    {
        if (FirebaseManager.IsInitialised())
        {
            return true;
        }

        FirebaseManager.instance?.AddToInitialiseQueue(retry);
        return false;
    }

    protected static void WhenReady(Action operation)
    {
        if (IsFirebaseInitialised(operation))
        {
            operation();
        }
    }

    protected static void Trace(string message)
    {
        if (IsDebugging)
        {
            Log.Info(message);
        }
    }

    /// <summary>Logs a failure on the task's thread, and runs one of the two results on the main thread.</summary>
    protected static void Report(Task task, string subject, string crashLabel, Action done, Action<string>? failed)
    {
        FirebaseManager askedBy = Manager;
        task.ContinueWith(ended =>
        {
            if (askedBy == FirebaseManager.instance)
            {
                string? reason = LogFailure(ended, subject, crashLabel);
                MainThread.Post(reason is null ? done : () => failed?.Invoke(reason));
            }
        });
    }

    protected override void OnWake() => FirebaseManager.OnFirebaseInitialised += HandleReady;

    /// <summary>Once, on the main thread, before the waiting calls are replayed.</summary>
    protected virtual void OnReady() { }

    private static string? LogFailure(Task ended, string subject, string crashLabel)
    {
        if (ended.IsCanceled)
        {
            Log.Error($"{subject} cancelled!");
            return "Cancelled";
        }

        if (ended.Exception is { } exception)
        {
            Log.Error($"{subject} failed! Error: {exception}");
            FirebaseAnalyticsManager.LogError($"{crashLabel} - {exception}");
            return $"Failed with error: {exception}";
        }

        return null;
    }

    private void HandleReady()
    {
        FirebaseManager.OnFirebaseInitialised -= HandleReady;
        OnReady();
    }
}
