namespace Solitaire.Host;

/// <summary>One concern of the host, which answers the native calls that belong to it.</summary>
internal interface IHostService
{
    void Register(CallTable calls);
}
