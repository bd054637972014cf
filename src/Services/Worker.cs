namespace Quimbly.Services;

/// <summary>Where the stand-ins do their asynchronous work: on the thread pool, or at once on the caller's thread.</summary>
internal sealed class Worker(bool inline)
{
    public async Task<T> Run<T>(Func<T> work)
    {
        if (!inline) await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        return work();
    }
}
