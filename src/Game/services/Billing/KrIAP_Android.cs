/*
 * Forwards each billing request to the host class named by kClass. Methods are looked up by string
 * name, so the compiler cannot catch a wrong name, argument order or return type; those must agree
 * with the host class. KrIAP joins the product ids with '|' before they reach Validate.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrIAP"/>.</summary>
internal static class KrIAP_Android
{
    private const string kClass = "com.korvi.billing.HostIap";

    public static bool IsSupported() => Native.Call<bool>(kClass, "isSupported");

    public static bool IsIAPNoAD() => Native.Call<bool>(kClass, "isIAPNoAD");

    public static void Purchase(string pid) => Native.Call(kClass, "purchase", pid);

    public static void Restore() => Native.Call(kClass, "restore");

    public static void Validate(string pids) => Native.Call(kClass, "validate", pids);

    public static string GetSubscriptions() => Native.Call<string>(kClass, "getSubscriptions");

    public static void SetNoAd(string pid, bool noad) => Native.Call(kClass, "setNoAd", pid, noad);

    public static void TestClearNoAd() => Native.Call(kClass, "testClearNoAd");
}
