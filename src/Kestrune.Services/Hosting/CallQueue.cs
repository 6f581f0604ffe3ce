using System.Collections.Concurrent;

namespace Kestrune.Services.Hosting;

/// <summary>Does the services' slow work on one thread, in order, and hands results back to the game's thread.</summary>
sealed class CallQueue : IDisposable
{
    readonly BlockingCollection<Task> work = [];
    readonly Queue<(Task Work, Action Deliver)> pending = new();
    readonly Thread worker;
    readonly ServiceFaults faults;
    readonly Action<Exception> onError;

    public CallQueue(ServiceFaults faults, Action<Exception> onError)
    {
        this.faults = faults;
        this.onError = onError;
        worker = new Thread(Work) { IsBackground = true, Name = "Services" };
        worker.Start();
    }

    public bool IsIdle => pending.Count == 0;

    /// <summary>Runs an action on the game's thread, after the results of all earlier calls.</summary>
    public void Post(Action deliver) => pending.Enqueue((Task.CompletedTask, deliver));

    /// <summary>Runs a job off the game's thread; <paramref name="onSuccess"/> precedes whoever awaits it.</summary>
    public Task<T> Run<T>(Func<T> job, Action<T>? onSuccess = null)
    {
        var result = new TaskCompletionSource<T>();
        if (work.IsAddingCompleted)
            return result.Task;

        var task = new Task<T>(job);
        work.Add(task);
        pending.Enqueue((task, Deliver));
        return result.Task;

        void Deliver()
        {
            if (task.IsCompletedSuccessfully)
                Guard(() => onSuccess?.Invoke(task.Result));
            result.SetFromTask(task);
        }
    }

    /// <summary>The outcome of a call that was told to go wrong, or null when it may go ahead.</summary>
    public Task<T>? Injected<T>(ServiceCall call, string subject = "")
    {
        if (faults.Take(call, subject) is not { } fault)
            return null;

        var result = new TaskCompletionSource<T>();
        if (fault == ServiceFault.Fail)
            Post(() => result.SetException(new ServiceException($"The service is unavailable ({call}).")));
        else if (fault == ServiceFault.Cancel)
            Post(result.SetCanceled);
        return result.Task;
    }

    /// <summary>Delivers finished calls. Those made meanwhile wait for the next frame.</summary>
    public void Pump(bool waitForWork)
    {
        for (var due = pending.Count; due > 0; due--)
        {
            var (task, deliver) = pending.Peek();
            if (!task.IsCompleted)
            {
                if (!waitForWork)
                    return;
                Task.WaitAny(task);
            }
            pending.Dequeue();
            Guard(deliver);
        }
    }

    /// <summary>Runs one of the game's callbacks, whose failure must not keep others from being told.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            onError(error);
        }
    }

    /// <summary>Waits until all work is done. Results that were not delivered by now never are.</summary>
    public void Dispose()
    {
        work.CompleteAdding();
        worker.Join();
    }

    void Work()
    {
        foreach (var task in work.GetConsumingEnumerable())
            task.RunSynchronously(TaskScheduler.Default);
    }
}
