namespace Engine;

/// <summary>How the device is connected to a network.</summary>
public enum Reachability
{
    NotReachable = 0,
    MobileData = 1,
    LocalNetwork = 2,
}
