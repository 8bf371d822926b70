namespace Solitaire;

public sealed partial class GameMgr
{
    private const string kStorgePrefix = "GameMgr";
    private const string kSave = "Save";

    private (int Moves, int Seconds) m_savedProgress;

    /// <summary>The round has changed since it was last saved.</summary>
    public bool needSaveGame { get; set; }

    public static string Key(string key) => $"{kStorgePrefix}_{key}";

    public bool HasSave() => PlayerPrefsMgr.GetString(Key(kSave), "") != "";

    /// <summary>The saved round's numbers and identity, without its table.</summary>
    public Round? GetSavedGameInfo() => HasSave() ? Round.FromJson(PlayerPrefsMgr.GetString(Key(kSave), "")) : null;

    public void SaveGame()
    {
        if (!needSaveGame || m_currentRound is not { } round)
            return;
        PlayerPrefsMgr.SetString(Key(kSave), round.jsonString, true);
        // The periodic flush would do for the clock, but can leave a move waiting for more than a second.
        PlayerPrefsMgr.Save(directly: round.moves != m_savedProgress.Moves);
        (needSaveGame, m_savedProgress) = (false, (round.moves, round.timePassed));
    }

    public void ClearSave()
    {
        PlayerPrefsMgr.DeleteKey(Key(kSave), true);
        PlayerPrefsMgr.Save(false);
    }

    // A desktop process can end without warning, so every move and every second of play goes to the store as it happens.
    protected override void OnLateUpdate()
    {
        needSaveGame |= m_currentRound is { isDirty: true } round && (round.moves, round.timePassed) != m_savedProgress;
        SaveGame();
    }
}
