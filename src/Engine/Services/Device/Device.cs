using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Facts about the machine that the game runs on.</summary>
public static class Device
{
    private const string kSoftwareGraphics = "Software";

    private static string? s_locale;
    private static Reachability? s_reachability;

    static Device() => App.Stopped += () =>
    {
        (s_locale, s_reachability) = (null, null);
        (Shell, GraphicsName, KeepAwake) = (new HeadlessShell(), kSoftwareGraphics, false);
    };

    public static IShell Shell { get; set; } = new HeadlessShell();

    /// <summary>Null on a device that cannot vibrate, such as a desktop.</summary>
    public static IHaptics? Haptics { get; set; }

    /// <summary>The user's language tag, such as "pt-BR"; empty when the system names none.</summary>
    public static string Locale
    {
        get => s_locale ?? CultureInfo.CurrentUICulture.Name;
        set => s_locale = value;
    }

    /// <summary>The two-letter region of <see cref="Locale"/>, or the empty text.</summary>
    public static string Region =>
        Locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter))?.ToUpperInvariant()
            ?? "";

    /// <summary>Read from the state of the network interfaces; no connection is opened.</summary>
    public static Reachability Reachability
    {
        get => s_reachability
            ?? (NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable);
        set => s_reachability = value;
    }

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string GraphicsName { get; set; } = kSoftwareGraphics;

    /// <summary>The game asks that the screen not dim or sleep.</summary>
    public static bool KeepAwake { get; set; }
}
