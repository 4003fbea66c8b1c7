namespace Kerbside.Tools;

/// <summary>Spreads work over threads of its own, since a game belongs to the thread that started it.</summary>
internal static class Workers
{
    /// <summary>The results in the order of the inputs, each as soon as it and those before it are known.</summary>
    public static IEnumerable<TResult> Run<T, TResult>(List<T> inputs, int threads, Func<T, TResult> work)
    {
        var results = inputs.ConvertAll(_ => new TaskCompletionSource<TResult>());
        int taken = -1;
        for (int worker = 0; worker < threads; worker++)
        {
            new Thread(() =>
            {
                for (int i; (i = Interlocked.Increment(ref taken)) < inputs.Count;)
                {
                    results[i].SetResult(work(inputs[i]));
                }
            }).Start();
        }

        return results.Select(result => result.Task.Result);
    }
}
