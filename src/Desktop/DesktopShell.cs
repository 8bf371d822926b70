using System.ComponentModel;
using System.Diagnostics;

namespace Solitaire.Desktop;

/// <summary>The clipboard, the browser and the notifier of the desktop.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public bool IsMinimised => App.IsInBackground;

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Notify(string title, string body)
    {
        try
        {
            using var notifier = Process.Start("notify-send", [$"--app-name={GameWindow.kTitle}", "--", title, body]);
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        }
    }
}
