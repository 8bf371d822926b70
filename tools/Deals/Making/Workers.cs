namespace Solitaire.Deals;

/// <summary>Spreads work over a few threads and keeps the results in order.</summary>
public sealed class Workers(int threads)
{
    public List<TResult> Map<T, TResult>(IEnumerable<T> items, Func<T, TResult> work)
    {
        T[] inputs = [.. items];
        var results = new TResult[inputs.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        Parallel.For(0, inputs.Length, options, i => results[i] = work(inputs[i]));
        return [.. results];
    }
}
