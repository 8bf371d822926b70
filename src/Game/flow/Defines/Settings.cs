namespace Solitaire;

/// <summary>The player's stored settings.</summary>
public sealed class Settings : StoredRecord
{
    private const string kStorgePrefix = "Setting";

    private bool m_flipCardHint;

    public Settings() : base(kStorgePrefix) => m_flipCardHint = GetFlag("flipCardHint");

    public bool sound { get => GetFlag("sound", true); set => SetFlag("sound", value); }

    /// <summary>True for the right-handed layout.</summary>
    public bool handMode { get => GetFlag("handMode", true); set => SetFlag("handMode", value); }

    public bool autoHint { get => GetFlag("autoHint", true); set => SetFlag("autoHint", value); }

    public bool draw3 { get => GetFlag("draw3"); set => SetFlag("draw3", value); }

    /// <summary>The number of a <see cref="Setting.CardSize"/>.</summary>
    public int fontSize { get => GetInt("fontSize", (int)Setting.CardSize.Medium); set => SetInt("fontSize", value); }

    /// <summary>The number of a <see cref="Setting.AnimationSpeed"/>.</summary>
    public int animationSpeed
    {
        get => GetInt("animationSpeed", (int)Setting.AnimationSpeed.Normal);
        set => SetInt("animationSpeed", value);
    }

    /// <summary>Until the player chooses, it comes on with the first win.</summary>
    public bool quickPlay { get => GetFlag("quickPlay", TotalWins != 0); set => SetFlag("quickPlay", value); }

    public bool flipCardHint { get => m_flipCardHint; set => SetFlag("flipCardHint", m_flipCardHint = value); }

    /// <summary>The "new" tag of the settings button; it neither shows nor can be cleared before the first win.</summary>
    public bool settingNewTag
    {
        get => TotalWins > 0 && GetFlag("NewTag", true);
        set
        {
            if (TotalWins > 0)
                SetFlag("NewTag", value);
        }
    }

    public bool newModeTag { get => GetFlag("newModeTag"); set => SetFlag("newModeTag", value); }

    private static int TotalWins => DataMgr.S.player.totalWinCount;
}
