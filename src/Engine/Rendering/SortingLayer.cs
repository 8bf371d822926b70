namespace Engine;

/// <summary>Back to front.</summary>
public enum SortingLayer
{
    Default,
    PopupLayer,
    EffectLayer,
    SystemLayer,

    /// <summary>What the program around the game shows over it.</summary>
    HostLayer,
}
