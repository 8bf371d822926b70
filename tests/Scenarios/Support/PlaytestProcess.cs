/*
 * Starts the playtest tool and exchanges lines with it: commands go to its standard input, and one
 * thread moves its output lines into a queue from which Send and ReadToEnd take them. A null in
 * the queue marks the end of the output. A second thread collects standard error, which
 * WaitForExit returns with the exit code to explain a failure. Send pairs one command with the
 * next line, so answers to commands given to Post must be read before Send is used again.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace Solitaire.Tests.Scenarios;

/// <summary>One run of the playtest tool as a child process.</summary>
internal sealed class PlaytestProcess : IDisposable
{
    /// <summary>
    /// Limits each single wait, for a line or for the exit, and not the whole run.
    /// </summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// The build writes the tool's path into the assembly's metadata; Single throws if that entry
    /// is missing or doubled.
    /// </summary>
    private static readonly string s_program = typeof(PlaytestProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "PlaytestPath").Value ?? "";

    private readonly Process m_process;
    private readonly BlockingCollection<string?> m_answers = [];
    private readonly Task<string> m_standardError;

    public PlaytestProcess(IEnumerable<string> arguments, string timeZone, string locale)
    {
        // The input encoding leaves out the byte order mark, so that the first command begins with
        // its own text. Time zone and locale reach the child through its environment alone.
        var start = new ProcessStartInfo("dotnet", [s_program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            StandardOutputEncoding = Encoding.UTF8,
            Environment = { ["TZ"] = timeZone, ["LC_ALL"] = $"{locale}.UTF-8" },
        };
        m_process = new Process { StartInfo = start };
        m_process.Start();

        // Threads of their own: tests block on these pipes, and many at once would starve the pool.
        m_standardError = Task.Factory.StartNew(m_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(ReadAnswers, TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Set by WaitForExit, so it stays false after the process has ended until someone has waited
    /// for it.
    /// </summary>
    public bool HasEnded { get; private set; }

    public JsonObject Send(string command)
    {
        Post(command);
        Assert.True(m_answers.TryTake(out string? line, s_patience), $"\"{command}\" got no answer.");
        if (line == null)
        {
            // Null means that the output closed without an answer, so the exit code and standard
            // error are fetched for the message.
            var (exitCode, message) = WaitForExit();
            Assert.Fail($"The game ended with code {exitCode} at \"{command}\": {message}");
        }

        var answer = Assert.IsType<JsonObject>(JsonNode.Parse(line));
        // An answer with "quit" is the last one: the process must then end by itself, with code 0.
        if (answer.ContainsKey("quit"))
        {
            var (exitCode, message) = WaitForExit();
            Assert.True(exitCode == 0, $"The game quit with code {exitCode}: {message}");
        }
        return answer;
    }

    /// <summary>Sends commands without waiting for their answers.</summary>
    public void Post(string commands)
    {
        try
        {
            m_process.StandardInput.WriteLine(commands);
        }
        catch (IOException)
        {
            Assert.Fail($"The game had ended before \"{commands}\": {WaitForExit().StandardError}");
        }
    }

    /// <summary>The lines that the tool writes from now until it ends.</summary>
    public IEnumerable<string> ReadToEnd()
    {
        while (m_answers.TryTake(out string? line, s_patience) && line != null)
            yield return line;
    }

    public (int ExitCode, string StandardError) WaitForExit()
    {
        Assert.True(m_process.WaitForExit(s_patience), "The game did not end.");
        HasEnded = true;
        // Result blocks until standard error is closed, which is why the exit is awaited first.
        return (m_process.ExitCode, m_standardError.Result);
    }

    public void Dispose()
    {
        // Killing comes before waiting, since a game that was never told to quit would use up the
        // whole wait.
        m_process.Kill();
        WaitForExit();
    }

    private void ReadAnswers()
    {
        while (m_process.StandardOutput.ReadLine() is { } line)
            m_answers.Add(line);
        // Wakes a reader that is waiting for a line that can no longer come.
        m_answers.Add(null);
    }
}
