namespace Solitaire.Tests.Scenarios;

public sealed partial class GameDriver
{
    /// <summary>Writes a host.json that turns these developer switches on.</summary>
    public GameDriver WithSwitches(params string[] switches) => WithHost(new { switches });
}
