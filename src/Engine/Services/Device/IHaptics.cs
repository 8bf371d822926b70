namespace Engine;

/// <summary>A vibration motor.</summary>
public interface IHaptics
{
    bool HasAmplitudeControl { get; }

    /// <summary>Intensity and sharpness run from 0 to 1. A motor that cannot hold them gives a light tap.</summary>
    void Play(float intensity, float sharpness, float seconds);
}
