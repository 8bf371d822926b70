using System.Diagnostics;

namespace Solitaire.Bench;

/// <summary>The durations of one kind of work.</summary>
/// <param name="target">What the work should keep to, for the report.</param>
internal sealed class Timings(string name, string target = "")
{
    private readonly List<double> m_milliseconds = [];

    public void Measure(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }

    public void Add(TimeSpan duration) => m_milliseconds.Add(duration.TotalMilliseconds);

    public void Report()
    {
        m_milliseconds.Sort();
        Console.WriteLine($"{name,-16} {m_milliseconds.Count,7} runs   "
            + $"median {Percentile(50),7:F3} ms   99th {Percentile(99),7:F3} ms   worst {Percentile(100),7:F3} ms   {target}");
    }

    private double Percentile(int percent) => m_milliseconds[(m_milliseconds.Count - 1) * percent / 100];
}
