using System.CommandLine;
using Solitaire.Bench;

return new RootCommand("Measures the speeds that the game depends on.")
{
    Benchmark("rules", "A tap with its status refresh, the strategy wand, saving and resuming", RulesBench.Run),
}.Parse(args).Invoke();

static Command Benchmark(string name, string description, Action run)
{
    var command = new Command(name, description);
    command.SetAction(_ => run());
    return command;
}
