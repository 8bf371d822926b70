using System.Globalization;

namespace Solitaire;

/// <summary>How long a placement rests after it has shown an ad.</summary>
public sealed record AdCoolDownPolicy(string cdName, AdCoolDownPolicy.Type cdType = default, int cdValue = 0)
{
    public enum Type
    {
        None = 0,

        /// <summary>The value is in seconds.</summary>
        Times = 1,

        /// <summary>The value is in games played.</summary>
        Deals = 2,
    }

    /// <summary>Reads "type:value". Text of another shape means no cool-down; parts that are not numbers give null.</summary>
    public static AdCoolDownPolicy? Parse(string name, string text)
    {
        if (text.Split(':') is not [var typeText, var valueText])
            return new(name);
        return int.TryParse(typeText, CultureInfo.InvariantCulture, out int type)
            && int.TryParse(valueText, CultureInfo.InvariantCulture, out int value)
                ? new(name, (Type)type, value)
                : null;
    }
}
