/*
 * Throws the same exception twice under different remote settings and checks the reports and the
 * quit. Ignored exceptions do neither, while discarded ones still quit.
 */
namespace Solitaire.Tests;

public sealed class CrashReporterTests : GameTest
{
    [Theory]
    [InlineData("", 1, true)]
    [InlineData(""" "CrashReportOn": false """, 0, false)]
    [InlineData(""" "CrashExceptionIgnores": "Other,InvalidOperation" """, 0, false)]
    [InlineData(""" "CrashIgnores": ",Solitaire.Tests." """, 0, false)]
    [InlineData(""" "CrashDiscards": "Foo.,Solitaire.Tests." """, 0, true)]
    public void AnExceptionIsReportedOnceAndQuitsEvenAFrozenGame(string remote, int reports, bool quits)
    {
        RestartHost($$"""{ "remote": { {{remote}} } }""");
        GameObject.Create(CrashReporter.Template);
        // The quit must come although game time stands still, between 0.7 and 0.9 seconds after
        // the exceptions.
        Time.Scale = 0;
        EngineLog.Error("Only an error");
        RunSeconds(1);

        for (int i = 0; i < 2; i++)
            EngineLog.Guard(() => throw new InvalidOperationException("Boom"));
        RunSeconds(0.7f);
        Assert.False(App.IsQuitRequested);
        RunSeconds(0.2f);

        Assert.Equal(quits, App.IsQuitRequested);
        Assert.Equal(reports, LoggedEvents.Count(line => $"{line}".Contains("Boom", StringComparison.Ordinal)));
        // One plain error and two guarded exceptions are logged, though at most one is reported.
        Assert.Equal(3, TakeErrors().Length);
    }
}
