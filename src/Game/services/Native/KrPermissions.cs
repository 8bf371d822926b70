namespace Solitaire;

/// <summary>Asks whether the system grants a permission.</summary>
public static class KrPermissions
{
    public static bool HasPermission(string permission) =>
        permission == "NSUserTracking" || KrPermissions_Android.HasPermission(permission);
}
