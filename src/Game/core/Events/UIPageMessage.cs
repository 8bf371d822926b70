namespace Solitaire;

/// <summary>Event keys about dialogs and pages.</summary>
public enum UIPageMessage
{
    BEGIN = 2000,

    /// <summary>[UIDialogName]</summary>
    UIDialogDidShow = 2001,

    /// <summary>[UIDialogName]</summary>
    UIDialogDidHide = 2002,
    PageEnterStart = 2003,
    PageEnterEnd = 2004,
    PageExitStart = 2005,
    PageExitEnd = 2006,
}
