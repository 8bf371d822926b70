/*
 * Resolves a placement's ad settings, asking the remote configuration first and falling back to
 * AdTables. The simple settings build their remote key from a prefix and the placement's two
 * tokens, while the tables are indexed by placement id. Cool-down and fill policies take two
 * steps: one lookup finds a policy name, the next finds the policy of that name. The tables are
 * created on first use, through the Tables property.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solitaire;

partial class ADMgr
{
    /// <summary>A placement's settings: the remote value where there is a usable one, else that of the tables.</summary>
    public sealed class AdConfig
    {
        public const long kAnyPlatform = -1;

        private const string kAnyCountry = "ALL";
        private const int kDefaultMaxVideos = 9999;

        private AdTables? m_tables;

        private AdTables Tables
        {
            get
            {
                ReadDefaultAdConfig();
                return m_tables;
            }
        }

        public static string GetFillPolicyS3Key(string adShortType, string adName, string countryCode) =>
            $"fill_{adShortType}_{adName}_{countryCode}";

        /// <summary>Loads the tables, once. Every lookup does so by itself.</summary>
        [MemberNotNull(nameof(m_tables))]
        public void ReadDefaultAdConfig() => m_tables ??= new AdTables();

        public AdFillPolicy? ParseStrToAdFillPolicy(string text, string policyName = "") =>
            AdFillPolicy.Parse(policyName, text, Tables.TypesByCode);

        /// <summary>A placement that the tables do not know is off.</summary>
        public bool GetAdSwitchConfig(int adId)
        {
            var (isOn, supportNoAd) = Tables.Switches.GetValueOrDefault(adId);
            // The no-ad purchase beats the remote switch: where supportNoAd is set, the placement
            // is off for its owner whatever the remote value says.
            return ZuAppConfig.GetGameFunctionSettingBool(Key("is", adId), isOn)
                && !(supportNoAd && KrIAP.IsSupported() && NzJni.IsIAPNoAD());
        }

        public int GetAdOpenLevelConfig(int adId) =>
            ZuAppConfig.GetGameFunctionSettingInt(Key("st", adId), Tables.OpenLevels.GetValueOrDefault(adId));

        /// <summary>The seconds before an interstitial's ad break starts.</summary>
        public float GetAdDelay(int adId) =>
            ZuAppConfig.GetGameFunctionSettingFloat(Key("dt", adId), Tables.Delays.GetValueOrDefault(adId));

        public int GetAdRequireNums(int adId) =>
            ZuAppConfig.GetGameFunctionSettingInt(Key("rn", adId), Tables.RequireNums.GetValueOrDefault(adId, 1));

        public long GetAdPlatformFilter(int adId)
        {
            long remote = (long)ZuAppConfig.GetGameFunctionSettingFloat(Key("pf", adId), kAnyPlatform);
            // kAnyPlatform also stands for a missing remote value, so a remote -1 does not lift a
            // filter that the table sets.
            return remote != kAnyPlatform ? remote : Tables.PlatformFilters.GetValueOrDefault(adId, kAnyPlatform);
        }

        public int GetOneDayMaxVideoCount() => ZuAppConfig.GetGameFunctionSettingInt("OneDayMaxVideos", kDefaultMaxVideos);

        public AdCoolDownPolicy GetAdCoolDownPolicy(int adId)
        {
            // Only a missing remote name falls back to the table. An empty one hides the table's
            // name and ends in the nameless policy.
            if ((Remote(Key("cd", adId)) ?? Tables.CoolDownNames.GetValueOrDefault(adId)) is not { Length: > 0 } name)
                return new("");
            var remote = Remote("ad_policy_cd_" + name) is { } text ? AdCoolDownPolicy.Parse(name, text) : null;
            return remote ?? Tables.CoolDownPolicies.GetValueOrDefault(name) ?? new(name);
        }

        public AdFillPolicy? GetAdFillPolicy(int adId)
        {
            // The names come lazily, so the search stops at the first that is not empty. Here an
            // empty remote value hides only the table's entry for the same key, and the next key
            // is still tried.
            if (FillPolicyNames(adId).FirstOrDefault(name => !string.IsNullOrEmpty(name)) is not { } name)
                return null;
            return ParseStrToAdFillPolicy(Remote("ad_policy_fill_" + name) ?? "", name)
                ?? Tables.FillPolicies.GetValueOrDefault(name);
        }

        private static string? Remote(string key) => ZuAppConfig.GetGameFunctionSettingString(key, null);

        private string Key(string prefix, int adId)
        {
            var (shortType, name) = Tables.Tokens.GetValueOrDefault(adId);
            // An id without tokens gets empty ones, so its switch key is "is__", the same for all
            // such ids.
            return $"{prefix}_{shortType}_{name}";
        }

        /// <summary>From the most specific key to the most general, and for each the remote value before the table's.</summary>
        private IEnumerable<string?> FillPolicyNames(int adId)
        {
            var (shortType, adName) = Tables.Tokens.GetValueOrDefault(adId);
            // Four keys are tried: the placement's own for the country, its own for ALL, then the
            // general one for the country and for ALL. A placement's ALL entry therefore beats a
            // general entry for the player's country.
            foreach (var (name, table) in new[] { (adName, Tables.TokenFills), (AdTables.kAnyPlacement, Tables.BaseFills) })
            {
                foreach (string country in new[] { NzJni.GetCountryCode(), kAnyCountry })
                {
                    string key = GetFillPolicyS3Key(shortType, name, country);
                    yield return Remote(key) ?? table.GetValueOrDefault(key);
                }
            }
        }
    }
}
