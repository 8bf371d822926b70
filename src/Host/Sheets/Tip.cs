namespace Solitaire.Host;

/// <summary>A piece of solitaire advice, which is what the built-in ads show.</summary>
internal sealed record Tip(string Term, string Picture)
{
    private static readonly Tip[] s_all =
    [
        new("HostTipReveal", "bulb"),
        new("HostTipAces", "star"),
        new("HostTipKing", "crown"),
        new("HostTipStock", "logo"),
        new("HostTipUndo", "wand"),
    ];

    public static Tip At(int turn) => s_all[turn % s_all.Length];
}
