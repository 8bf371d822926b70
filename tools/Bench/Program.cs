/*
 * Runs the benchmark named on the command line, each subcommand being tied to one Run method.
 */
using System.CommandLine;
using Solitaire.Bench;

// Handled before the parser, so the child role stays out of the listed commands.
if (args is ["child", var role, var folder])
{
    WindowBench.RunChild(role, folder);
    return 0;
}

return new RootCommand("Measures the speeds that the game depends on.")
{
    Benchmark("rules", "A tap with its status refresh, the strategy wand, saving and resuming", RulesBench.Run),
    Benchmark("window", "Start-up, frames, rest and memory of the game in a real window; needs a display", WindowBench.Run),
}.Parse(args).Invoke();

static Command Benchmark(string name, string description, Action run)
{
    var command = new Command(name, description);
    command.SetAction(_ => run());
    return command;
}
