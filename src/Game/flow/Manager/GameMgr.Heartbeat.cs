/*
 * Runs a repeating timer from StartGame or ResumeGame until EndRound; each tick raises a stored
 * minute count and sends the round's numbers.
 */
namespace Solitaire;

// Once a minute, reports how a player who has never won is getting on.
public sealed partial class GameMgr
{
    private const float kHeartbeatSeconds = 60;
    /// <summary>
    /// Face-down cards at the deal; with 15 left, flips is 6.
    /// </summary>
    private const int kDealtFaceDown = 21;

    /// <summary>
    /// Handle of the running timer; -1 means none.
    /// </summary>
    private int kHeartbeatUpdate = -1;

    /// <summary>Minutes of play before the first win, over all rounds and runs.</summary>
    public int heartbeatTimePassed
    {
        get => PlayerPrefsMgr.GetInt(Key(nameof(heartbeatTimePassed)));
        set => PlayerPrefsMgr.SetInt(Key(nameof(heartbeatTimePassed)), value, true);
    }

    public void Stage1_heartbeat_start()
    {
        if (player.totalWinCount != 0)
            return;
        // Cancelling first keeps a second start from leaving two timers running.
        Stage1_heartbeat_end();
        kHeartbeatUpdate = Timer.S.Post2Scale(_ => SendHeartbeat(), kHeartbeatSeconds, -1);
    }

    public void Stage1_heartbeat_end()
    {
        if (kHeartbeatUpdate != -1)
            Timer.S?.Cancel(kHeartbeatUpdate);
        kHeartbeatUpdate = -1;
    }

    private void SendHeartbeat()
    {
        // ForgetRound drops the round without stopping the timer, so a tick can find none; that
        // minute is not counted.
        if (m_currentRound is not { } round)
            return;
        TAData.Event.Send(new TAData.Event.stage1_heartbeat
        {
            time_passed = ++heartbeatTimePassed,
            operation_times = round.moves,
            error_operation_times = round.error_moves,
            magic = round.magicNums,
            hint = round.manualHintNums,
            undo = round.undoNums,
            collections = round.table.foundation.cardCount,
            flips = kDealtFaceDown - round.table.tableau.faceDownCount,
            is_die = round.isDie,
        });
    }
}
