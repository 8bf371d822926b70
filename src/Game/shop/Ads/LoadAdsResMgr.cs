namespace Solitaire.ABRes;

/// <summary>Reads the backgrounds that the player saw advertised from an ad group such as "spring[bg:3,5-x:1]".</summary>
public sealed class LoadAdsResMgr : TSingleton<LoadAdsResMgr>
{
    /// <summary>The advertised background ids, if any.</summary>
    public string[]? BGAdInfos { get; private set; }

    public void LoadAdIds()
    {
        if (SDKAdjust.AdjustGetAttribution()?.adgroup is not { } adGroup || SDKAdjust.IsOrganic())
            return;
        int open = adGroup.IndexOf('['), close = adGroup.IndexOf(']');
        if (open < 0 || close < open)
            return;
        foreach (string pair in adGroup[(open + 1)..close].Split('-'))
        {
            if (pair.Split(':') is not [var key, var values, ..])
                return;
            if (key == "bg")
                BGAdInfos = values.Split(',');
        }
    }
}
