using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Turns the signals that would end the process into a request to quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] s_signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] m_registrations;
    private volatile bool m_isRaised;

    public QuitSignals() => m_registrations = [.. s_signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool IsRaised => m_isRaised;

    public void Dispose() => Array.ForEach(m_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        m_isRaised = true;
    }
}
