namespace Solitaire;

/// <summary>Event keys that announce a change of the player's data.</summary>
public enum DatasChangedMessage
{
    BEGIN = 4000,
    RefreshName = 4001,
    RefreshDailyGoalsProcess = 4002,

    /// <summary>No arguments, or [int theme item kind; -1 for none, int.MaxValue for all].</summary>
    RefreshTheme = 4003,

    /// <summary>No arguments, or [the CardGame.Setting.Type that changed].</summary>
    RefreshSettings = 4004,
    END = 4005,
}
