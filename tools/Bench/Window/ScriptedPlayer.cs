/*
 * Plays the game from inside its own main loop, through pointer input and direct calls, and prints
 * what it measures to standard output, where WindowBench collects it. OnStart picks one of two
 * routines: StartUp prints bare millisecond counts, Play prints readable report lines. Both are
 * lazy sequences of Wait, so the code after a wait runs only once that wait is over. Frame costs
 * arrive through FrameDrawn and go to whichever Timings m_timings holds at that moment, which
 * Timed sets and clears.
 */
using System.Diagnostics;
using System.Numerics;
using SDL;
using Solitaire.Desktop;

namespace Solitaire.Bench;

/// <summary>Plays inside the running game and prints what its frames, its rest and its memory cost.</summary>
internal sealed class ScriptedPlayer(MainLoop loop, bool onlyStartsUp) : Component
{
    private const float kLoadingWaitSeconds = 0.5f;
    private const float kRestSeconds = 10;
    private const int kMoves = 120;
    private const int kDragFrames = 14;
    private const int kDeals = 200;

    /// <summary>
    /// Each entry only opens its dialog, with callbacks that do nothing; Play closes it again
    /// through ClearScreen.
    /// </summary>
    private static readonly Action[] s_dialogs =
    [
        () => HomeDialog.Show(() => { }, () => { }),
        () => SettingDialog.Show(SettingDialog.SettingType.HOME),
        () => DailyChallengeDialog.Show(),
        () => MagicWandDialog.Show(false, false, _ => { }),
        () => LevelUpDialog.Show(1, 2, null),
        StatisticsDialog.Show,
        CoinShopDialog.Show,
    ];

    /// <summary>
    /// Null outside Timed, so that frames drawn while clearing, dealing or resting count nowhere.
    /// </summary>
    private Timings? m_timings;

    private static SolitaireTableCanvas Table => GameMgr.S.playingTableUI;

    /// <summary>
    /// Shifting by 20 divides by 1,048,576, so a working set of 209,715,200 bytes gives 200.
    /// </summary>
    private static long ResidentMegabytes => Environment.WorkingSet >> 20;

    protected override void OnCreated()
    {
        loop.FrameDrawn += ReportFirstFrame;
        loop.FrameDrawn += cost => m_timings?.Add(cost);
    }

    protected override void OnStart() => StartRoutine(onlyStartsUp ? StartUp() : Play());

    private static IEnumerable<Wait> AwaitTable()
    {
        // The table must be seen busy first: before the deal begins it may not be busy yet, and
        // the second wait would then pass at once. The scene is tested before Table is touched.
        yield return Wait.Until(() => Scenes.Current == GameApp.kGameScene && Table.isBusy);
        yield return Wait.Until(() => !Table.isBusy);
    }

    /// <summary>Closes whatever has opened by itself, so that the table is what is measured.</summary>
    private static IEnumerable<Wait> ClearScreen()
    {
        do
        {
            foreach (var name in Enum.GetValues<UIDialogName>())
                UIMgr.S.CloseUIDialog(name);
            // A dialog that opens during this pause is caught by the next pass; the loop ends only
            // when a pause ends with none open.
            yield return Wait.Seconds(0.4f);
        }
        while (UIMgr.S.GetOpenedUIDialogCount() > 0);
    }

    private static IEnumerable<Wait> NewDeal()
    {
        // This is no iterator, so the request goes out on the call itself and only the waits are
        // lazy. Call it when its turn has come, as the SelectMany in Play does.
        GameScene.RequestNewGame();
        return AwaitTable().Concat(ClearScreen());
    }

    private static IEnumerable<Wait> Drag(Vector2 from, Vector2 to, int frames)
    {
        Input.PointerDown(from);
        // With 14 frames the pointer moves by a fourteenth of the way per frame and ends exactly
        // on the target. With 0 frames the loop is skipped, and press and release at one point
        // make a tap.
        for (int frame = 1; frame <= frames; frame++)
        {
            yield return Wait.NextFrame;
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Input.PointerUp(to);
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>Draws from the stock and carries whole columns across the table, undoing now and then.</summary>
    private static IEnumerable<Wait> Move(int number)
    {
        // Moves 9, 19, 29 and so on undo first. Their numbers are odd, so they go on to a drag
        // unless the picked column has no face-up card, in which case the stock is tapped.
        if (number % 10 == 9)
            Table.Undo();
        var card = Rng.Pick(GameMgr.S.playingRound?.table.tableau.piles ?? []).firstFaceUp;
        var stock = Input.ToScreen(GameObject.Find("Stock")?.ScreenBounds.Center ?? default);
        if (number % 2 == 0 || card == null)
            return Drag(stock, stock, 0);
        var bounds = Table.GetCardUI(card.index).GameObject.ScreenBounds;
        // The drop point is random and need not be a legal pile. On a screen of 1280 by 720 it
        // lies between 128 and 1152 across and between 144 and 504 down.
        var target = Screen.Size * new Vector2(Rng.Range(0.1f, 0.9f), Rng.Range(0.2f, 0.7f));
        return Drag(Input.ToScreen(bounds.Center with { Y = bounds.Max.Y - 10 }), target, kDragFrames);
    }

    private static IEnumerable<Wait> Win(int animation)
    {
        CardGame.DataMgr.S.SetSpecifiedAnimationIndex(animation);
        Table.TestWinDirectly();
        yield return Wait.Seconds(5);
    }

    private static IEnumerable<Wait> Open(Action dialog)
    {
        dialog();
        yield return Wait.Seconds(0.7f);
    }

    private static IEnumerable<Wait> Rest(string name, string target, Action? begin = null)
    {
        // Processor time is summed over all threads of the process: 0.3 s used in 10 s prints as 3
        // %, and several busy threads can pass 100 %. The readings come before begin runs, so its
        // cost counts too. Stopwatch keeps the period independent of Time.Scale.
        var (used, began) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        begin?.Invoke();
        yield return Wait.Until(() => Stopwatch.GetElapsedTime(began).TotalSeconds >= kRestSeconds);
        double share = (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(began);
        Console.WriteLine($"{name,-16} {share:P1} of one core   {target}");
    }

    private static unsafe void Minimise()
    {
        // Only the notices are queued; no call here minimises the window itself. The second one
        // comes from a pool thread after kRestSeconds, about when the wait in Rest runs out.
        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Task.Delay(TimeSpan.FromSeconds(kRestSeconds)).ContinueWith(_ => Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED));

        static void Push(SDL_EventType type)
        {
            var notice = new SDL_Event { type = (uint)type };
            SDL3.SDL_PushEvent(&notice);
        }
    }

    private void ReportFirstFrame(TimeSpan cost)
    {
        // Unsubscribing first makes this run for one frame only. In a start-up run its line must
        // come before the two of StartUp, as WindowBench reads them by position.
        loop.FrameDrawn -= ReportFirstFrame;
        if (onlyStartsUp)
            Console.WriteLine((int)WindowBench.MillisecondsSinceLaunch);
    }

    private static IEnumerable<Wait> StartUp()
    {
        yield return Wait.Until(() => Scenes.Current == GameApp.kLoadingScene);
        yield return Wait.NextFrame;
        Console.WriteLine((int)WindowBench.MillisecondsSinceLaunch);
        yield return Wait.Until(() => Scenes.Current == GameApp.kGameScene && Table.isBusy);
        double dealBegan = Time.Elapsed;
        yield return Wait.Until(() => !Table.isBusy);
        // Takes out the fixed wait and the length of the deal. If the table is free 3000 ms after
        // launch and the deal took 1.2 s, this prints 3000 - 1000 * (0.5 + 1.2) = 1300.
        Console.WriteLine((int)(WindowBench.MillisecondsSinceLaunch - 1000 * (kLoadingWaitSeconds + Time.Elapsed - dealBegan)));
        App.RequestQuit();
    }

    private IEnumerable<Wait> Play()
    {
        Timings moves = new("moving cards", "target 8"), wins = new("win animations", "target 16");
        Timings dialogs = new("dialogs", "target 16");
        // SelectMany asks for the next step only when the waits of the last one are used up. That
        // is why a Report between two steps sees all the durations of the step before it.
        IEnumerable<IEnumerable<Wait>> Steps()
        {
            yield return AwaitTable().Concat(ClearScreen());
            yield return Timed(moves, Enumerable.Range(0, kMoves).SelectMany(Move));
            moves.Report();
            yield return Rest("still table", "target 3 %");
            for (int animation = 0; animation < CardGame.DataMgr.S.cardGameDefines.winAnimationThemes.Length; animation++)
            {
                yield return Timed(wins, Win(animation));
                Table.CancelCurrentAnimation(false);
                yield return [Wait.Seconds(1)];
                yield return ClearScreen();
                yield return NewDeal();
            }
            wins.Report();
            // ClearScreen is joined on outside Timed, so the frames of closing a dialog are not
            // counted.
            foreach (var dialog in s_dialogs)
                yield return Timed(dialogs, Open(dialog)).Concat(ClearScreen());
            dialogs.Report();

            long before = ResidentMegabytes;
            // Speeds up the game's clock for the many deals. It has to be back at 1 before the
            // minimised rest is measured.
            Time.Scale = 12;
            yield return Enumerable.Range(0, kDeals).SelectMany(_ => NewDeal());
            Time.Scale = 1;
            Console.WriteLine($"memory           {before} MB, {ResidentMegabytes} MB after {kDeals} more deals"
                + "   target 200, within 10 %");
            yield return Rest("minimised", "target 1 %", Minimise);
            App.RequestQuit();
        }
        return Steps().SelectMany(step => step);
    }

    private IEnumerable<Wait> Timed(Timings timings, IEnumerable<Wait> steps)
    {
        m_timings = timings;
        foreach (var wait in steps)
            yield return wait;
        m_timings = null;
    }
}
