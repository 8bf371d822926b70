using System.Text.RegularExpressions;

namespace Solitaire;

/// <summary>Lets a text name small pictures as "#coin#", and the tutorial's light bulb as "[Guide]".</summary>
public static partial class InlineIcons
{
    /// <summary>Rewrites the names into the tags that a label draws.</summary>
    public static string Expand(string text) => IconName().Replace(text, "<sprite=$1>").Replace("[Guide]", "<sprite=bulb> ");

    [GeneratedRegex("#(coin|star|exp|crown|wand)#")]
    private static partial Regex IconName();
}
