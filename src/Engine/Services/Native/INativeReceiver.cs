namespace Engine;

/// <summary>A component that takes the native messages addressed to its object.</summary>
public interface INativeReceiver
{
    void OnNativeMessage(string method, string payload);
}
