namespace Solitaire;

/// <summary>The native calls behind <see cref="KrPermissions"/>.</summary>
internal static class KrPermissions_Android
{
    private const string kClass = "com.host.korvi.Permissions";

    public static bool HasPermission(string permission) => Native.Call<bool>(kClass, "hasPermission", permission);
}
