using System.ComponentModel;
using System.Diagnostics;

namespace Solitaire.Desktop;

/// <summary>The clipboard, the browser and the notifier of the desktop.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    // The game notifies only while it is minimised, so this wait holds up no frame.
    private static readonly TimeSpan s_notifierPatience = TimeSpan.FromSeconds(1);

    public bool IsMinimised => App.IsInBackground;

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Notify(string title, string body)
    {
        if (!TryNotifier(title, body))
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    /// <summary>False when the command is not installed, or finds no service that shows notifications.</summary>
    private static bool TryNotifier(string title, string body)
    {
        var command = new ProcessStartInfo("notify-send", [$"--app-name={GameWindow.kTitle}", "--", title, body])
        {
            RedirectStandardError = true,
        };
        try
        {
            using var notifier = Process.Start(command);
            return notifier != null && notifier.WaitForExit(s_notifierPatience) && notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
