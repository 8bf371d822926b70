using System.Globalization;

namespace Solitaire;

partial class Utils
{
    private const string kInt30Digits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+-";
    private const int kInt30Length = 5;

    /// <summary>"a.b.c" gives a × 10000 + b × 100 + c; any other text gives 0.</summary>
    public static int ConvertVersionStringToNumber(string? version)
    {
        if (version?.Split('.') is not { Length: 3 } parts)
            return 0;

        int number = 0;
        foreach (string part in parts)
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out int value))
                return 0;
            number = number * 100 + value;
        }

        return number;
    }

    /// <summary>Base 64 in five characters for anything below 2^30; a negative number is written as 0.</summary>
    public static string Int30Encode(int num)
    {
        string text = "";
        for (; num > 0; num /= kInt30Digits.Length)
            text = kInt30Digits[num % kInt30Digits.Length] + text;
        return text.PadLeft(kInt30Length, kInt30Digits[0]);
    }

    /// <summary>A character that is no digit counts as 0.</summary>
    public static int Int30Decode(string? str) =>
        (str ?? "").Aggregate(0, (number, digit) => number * kInt30Digits.Length + Math.Max(0, kInt30Digits.IndexOf(digit)));
}
