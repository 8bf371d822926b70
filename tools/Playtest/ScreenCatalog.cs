/*
 * Maps screen names to actions, taken from the game's template tables and, by reflection, from the
 * public methods of Samples. Open looks a name up, waits for the table to settle, runs the action
 * and lets frames pass. OpenScreens goes the other way and asks UIMgr what is showing. The map is
 * built anew on each request.
 */
using System.Reflection;

namespace Solitaire.Playtest;

/// <summary>Every screen that has a template, and a way to open it.</summary>
internal static class ScreenCatalog
{
    private const string kSamplePrefix = "Open";
    private const double kStartUpLimitSeconds = 15;

    public static IEnumerable<string> Names => Openers().Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// A missing table or round fails the pattern too, so this is also false while the game starts.
    /// </summary>
    private static bool IsTableReady =>
        StateReport.Table is { gameRound.status: not CardGame.Round.Status.Standby, isBusy: false };

    public static void Open(string name, Frames frames)
    {
        // The lookup comes before the wait, so a mistyped name fails at once.
        var open = Openers().GetValueOrDefault(name) ?? throw new CommandException($"There is no screen \"{name}\".");
        // Waits in half seconds, at most 30 times. Running out of time is not an error: the screen
        // is then opened over whatever is there.
        for (double waited = 0; !IsTableReady && waited < kStartUpLimitSeconds; waited += 0.5)
            frames.RunFor(0.5);
        if (UIMgr.S.uiCanvas == null)
            throw new CommandException("The game has no canvas to open a screen on.");
        open();
        frames.Run();
    }

    /// <summary>The open dialogs, notifications and global controls.</summary>
    public static IEnumerable<(string Name, GameObject Root)> OpenScreens() =>
    [
        .. Showing<UIDialogName>(UIMgr.S.GetOpenedUIDialogByName),
        .. Showing<UINotificationName>(UIMgr.S.GetOpenedUINotificationByName),
        .. Showing<UIGlobalControlName>(UIMgr.S.GetOpenedGlobalControl),
    ];

    private static IEnumerable<(string, GameObject)> Showing<TName>(Func<TName, GameObject?> find) where TName : struct, Enum
    {
        foreach (var name in Enum.GetValues<TName>())
        {
            // A screen that UIMgr still returns but that is inactive is left out.
            if (find(name) is { IsActive: true } root)
                yield return (name.ToString(), root);
        }
    }

    /// <summary>Where two kinds of screen share a name the later one here wins, and a sample wins over all.</summary>
    private static Dictionary<string, Action> Openers()
    {
        var openers = new Dictionary<string, Action>();
        // The canvas is read when the action runs, after Open has checked it, and not while the
        // map is built.
        Add(GameDefines.AllUIComponents, name => GameObject.Create(GameDefines.AllUIComponents[name], UIMgr.S.uiCanvas));
        Add(GameDefines.AllUIEffects, name => UIMgr.S.OpenEffect(name));
        Add(GameDefines.AllUIPages, name => UIMgr.S.ReplaceUIPage(name, animated: false));
        Add(GameDefines.AllUIDialogs, name => UIMgr.S.OpenUIDialog(name));
        Add(GameDefines.AllUINotifications, name => UIMgr.S.OpenUINotification(name, autoHide: false));
        Add(GameDefines.AllUIGlobalControls, name => UIMgr.S.OpenGlobalControl(name));
        // A public method with parameters would make CreateDelegate throw, and with it every
        // lookup, so helpers in Samples must stay private. OpenTable is listed as "Table".
        foreach (var sample in typeof(Samples).GetMethods(BindingFlags.Public | BindingFlags.Static))
            openers[sample.Name[kSamplePrefix.Length..]] = sample.CreateDelegate<Action>();
        return openers;

        void Add<TName>(Dictionary<TName, Func<GameObject>> templates, Action<TName> open) where TName : struct, Enum
        {
            foreach (var name in templates.Keys)
                openers[name.ToString()] = () => open(name);
        }
    }
}
