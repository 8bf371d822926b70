namespace Solitaire;

// Placements that name the same policy share one cool-down. It is not remembered between runs.
partial class ADMgr
{
    private readonly Dictionary<(string Policy, AdCoolDownPolicy.Type Unit), long> m_lastAppearances = [];

    /// <summary>The seconds left of a cool-down in seconds, negative once it is over; 0 for any other placement.</summary>
    public int GetCoolDownTime(int nADID) =>
        adConfig.GetAdCoolDownPolicy(nADID) is { cdType: AdCoolDownPolicy.Type.Times } policy
            ? int.CreateSaturating(CoolDownLeft(policy))
            : 0;

    private bool IsCoolingDown(int nADID) => CoolDownLeft(adConfig.GetAdCoolDownPolicy(nADID)) > 0;

    private long CoolDownLeft(AdCoolDownPolicy policy) =>
        m_lastAppearances.TryGetValue((policy.cdName, policy.cdType), out long last) ? last + policy.cdValue - NowIn(policy) : 0;

    private void StartCoolDown(int nADID)
    {
        if (adConfig.GetAdCoolDownPolicy(nADID) is { cdType: AdCoolDownPolicy.Type.Times or AdCoolDownPolicy.Type.Deals } policy)
            m_lastAppearances[(policy.cdName, policy.cdType)] = NowIn(policy);
    }

    private long NowIn(AdCoolDownPolicy policy) =>
        policy.cdType == AdCoolDownPolicy.Type.Deals ? totalPlayCount : (long)Utils.ConvertToUnixTimestamp(Clock.UtcNow);
}
