namespace Solitaire;

/// <summary>Hands what the player wants to tell others to the system.</summary>
public static partial class ZuShare
{
    /// <summary>Opens the mail program with a message that says which game and machine it is about.</summary>
    public static void Feedback2Mail()
    {
        string subject = Loc.Format("Email Title", NzJni.GetBundleDisplayName(), NzJni.GetAppVersion());
        string deviceId = TasksMgr.S.GetTaskByType<TaskBackup>()?.CachedDeviceId ?? "";
        string body = $"{Loc.Get("Email Body")}\n\n{deviceId}\n {Device.Model} {Device.OperatingSystem}";
        string address = HostSystem.GetSupportAddress();
        Native.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
