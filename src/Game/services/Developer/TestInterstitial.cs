namespace Solitaire;

/// <summary>A stand-in for an interstitial, with which a developer can play through what follows its dismissal.</summary>
public sealed class TestInterstitial : Component
{
    public string token = "";

    private Text m_tokenText = null!;

    public static GameObject Template(string token) => Kit.Dialog<TestInterstitial>(ad => Kit.Panel(
        Kit.Title("Test"),
        ad.m_tokenText = Kit.Body(""),
        Kit.PrimaryButton("OK", ad.OnClickClose)).Configure(_ => ad.token = token));

    protected override void OnStart() => m_tokenText.Value = "Token: " + token;

    private void OnClickClose()
    {
        Platform.HostMessenger?.OnNativeMessage("onInterstitialDismissed", token);
        GameObject.Destroy();
    }
}
