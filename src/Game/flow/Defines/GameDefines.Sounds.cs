/*
 * Builds three sound tables from their enums when the class is first used, and finds a group by
 * its sound. A new enum value gets its entry without a change here, but needs a clip of the same
 * name.
 */
namespace Solitaire;

// Every sound has a clip of its own name, synthesised by the packer.
public partial class GameDefines
{
    private static readonly BasicSoundGroup[] s_basicSounds =
        [.. Enum.GetValues<BasicSound>().Select(type => new BasicSoundGroup(type, type.ToString()))];

    private static readonly GameSoundGroup[] s_gameSounds =
        [.. Enum.GetValues<GameSound>().Select(type => new GameSoundGroup(type, type.ToString()))];

    /// <summary>
    /// None has no clip, so it is left out and GetEffectSounds returns null for it.
    /// </summary>
    private static readonly EffectSoundGroup[] s_effectSounds =
        [.. Enum.GetValues<EffectSound>().Except([EffectSound.None]).Select(type => new EffectSoundGroup(type, type.ToString()))];

    public static BasicSoundGroup? GetBasicSounds(BasicSound sound) => Array.Find(s_basicSounds, group => group.type == sound);

    public static GameSoundGroup? GetGameSounds(GameSound sound) => Array.Find(s_gameSounds, group => group.type == sound);

    public static EffectSoundGroup? GetEffectSounds(EffectSound sound) =>
        Array.Find(s_effectSounds, group => group.type == sound);
}
