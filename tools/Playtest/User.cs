/*
 * Turns named targets into pointer, wheel, text and key input, and lets the game's frames run
 * after each event so that it can react. Targets.Aim finds the point, and Do delivers the input
 * unless the game is in the background. Press, Hover and Release are the parts of a gesture that
 * other commands may interrupt, so a Press needs a later Release.
 */
namespace Solitaire.Playtest;

/// <summary>Does what a person at the window does, through the engine's real input.</summary>
internal sealed class User(Frames frames)
{
    private const double kTapSeconds = 0.03;
    private const double kDoubleTapGapSeconds = 0.12;
    private const int kDragFrames = 12;

    public void Tap(string target) => Hold(target, kTapSeconds);

    public void DoubleTap(string target)
    {
        // Aimed once, so the second click lands on the same point even if the first has moved or
        // covered the target.
        var point = Targets.Aim(target);
        Click(point, kTapSeconds);
        frames.RunFor(kDoubleTapGapSeconds);
        Click(point, kTapSeconds, isSecond: true);
    }

    public void Hold(string target, double seconds) => Click(Targets.Aim(target), seconds);

    public void Drag(string source, string destination)
    {
        // Both ends are found before the press, so a bad destination throws while the pointer is
        // still up.
        var (from, to) = (Targets.Aim(source), Targets.Aim(destination, isDrop: true));
        Do(() => Input.PointerDown(from));
        // Counts from 1 to 12 so that the last move lands exactly on the destination: from x = 100
        // to x = 220 the steps are 110, 120 and so on to 220. Without the cast, integer division
        // would give 0 until the last step.
        for (int frame = 1; frame <= kDragFrames; frame++)
            Do(() => Input.PointerMove(Vector2.Lerp(from, to, (float)frame / kDragFrames)));
        frames.Run();
        Release(to);
    }

    public void Press(string target) => Do(() => Input.PointerDown(Targets.Aim(target)));

    public void Release(string target) => Release(Targets.Aim(target, isDrop: true));

    public void Hover(string target) => Do(() => Input.PointerMove(Targets.Aim(target)));

    public void Scroll(string target, float notches) => Do(() =>
    {
        // The pointer must be over the target before the wheel turns, and leaves afterwards so
        // that no hover remains.
        Input.PointerMove(Targets.Aim(target));
        Input.Scroll(notches);
        Input.PointerLeave();
    });

    public void Type(string text) => Do(() => Input.TypeText(text));

    public void PressKey(string name)
    {
        // TryParse also accepts any number in range, such as "999"; IsDefined refuses those that
        // are no key.
        if (!Enum.TryParse(name, ignoreCase: true, out Key key) || !Enum.IsDefined(key))
            throw new CommandException($"There is no key \"{name}\".");
        Do(() => Input.PressKey(key));
    }

    public void PressBack() => Do(() => Input.PressKey(Key.Back));

    /// <summary>
    /// Does not go through Do, so it also works while the game is in the background.
    /// </summary>
    public void Resize(WindowSize size)
    {
        Screen.Resize(size.Width, size.Height);
        frames.Run();
    }

    private void Click(Vector2 point, double seconds, bool isSecond = false)
    {
        Do(() => Input.PointerDown(point, isSecond));
        // Do has already run frames after the press, so even a hold of 0 seconds separates press
        // from release.
        frames.RunFor(seconds);
        Release(point);
    }

    private void Release(Vector2 point) => Do(() =>
    {
        Input.PointerUp(point);
        Input.PointerLeave();
    });

    private void Do(Action input)
    {
        if (App.IsInBackground)
            throw new CommandException("A paused game takes no input.");
        input();
        frames.Run();
    }
}
