namespace Solitaire;

/// <summary>A row of a sound table: <paramref name="audioName"/> names both the clip and its bundle under "audio/".</summary>
public abstract record SoundGroup<TSound>(TSound type, string audioName) where TSound : struct, Enum;

public sealed record BasicSoundGroup(BasicSound type, string audioName) : SoundGroup<BasicSound>(type, audioName);

public sealed record GameSoundGroup(GameSound type, string audioName) : SoundGroup<GameSound>(type, audioName);

public sealed record EffectSoundGroup(EffectSound type, string audioName) : SoundGroup<EffectSound>(type, audioName);
