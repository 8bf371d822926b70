using System.Globalization;

namespace Solitaire;

public sealed partial class S3Config
{
    private const int kAlwaysPercent = 100;

    /// <summary>Whether the rating prompt may open by itself in this country.</summary>
    public bool GetAutoShowRate()
    {
        string[] hidden = SDKAdjust.IsOrganic()
            ? Items("69_RateHiddenCountries_Organic", "[ALL]")
            : Items("69_RateHiddenCountries", "[]");
        return hidden[0] != "ALL" && !hidden.Contains(NzJni.GetCountryCode());
    }

    /// <summary>The chance, in percent, that a rating below five stars goes on to the store.</summary>
    public int GetRateInStoreProb()
    {
        if (SDKAdjust.IsOrganic())
            return kAlwaysPercent;

        string country = NzJni.GetCountryCode();
        foreach (string item in Items("69_RateInStoreCountry", "[]"))
        {
            if (item.Split(':') is [var code, var number, ..] && code == country
                && int.TryParse(number, CultureInfo.InvariantCulture, out int percent))
                return percent;
        }
        return Int("69_RateInStoreProb", kAlwaysPercent);
    }

    public int GetRate5StarInStoreProb() =>
        SDKAdjust.IsOrganic() ? kAlwaysPercent : Int("69_RateIn5StarStoreProb", kAlwaysPercent);

    /// <summary>The items of a list written as [US,GB]. An empty list has one empty item.</summary>
    private static string[] Items(string key, string fallback)
    {
        string text = ZuAppConfig.GetGameFunctionSettingString(key, fallback);
        return (text.Length > 1 ? text[1..^1] : text).Split(',');
    }
}
