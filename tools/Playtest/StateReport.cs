/*
 * Builds the JSON that describes the present scene. AddTo takes a single Stage and draws the
 * screen order, buttons and texts from it, so that they agree about one moment. The round comes
 * from the active table, which may be missing. Objects takes a Stage of its own.
 */
using Engine.Rendering;

namespace Solitaire.Playtest;

/// <summary>Describes what a player would see, for the commands <c>state</c> and <c>tree</c>.</summary>
internal static class StateReport
{
    /// <summary>
    /// Compared with the product of two alphas: 0.1 times 0.05 gives 0.005, which counts as
    /// invisible.
    /// </summary>
    private const float kInvisibleAlpha = 0.01f;

    /// <summary>A line of text has some air around its letters.</summary>
    private const float kCutTolerancePixels = 3;

    /// <summary>Unlike the game manager, the table keeps a round that is won.</summary>
    public static SolitaireTableCanvas? Table => Component.FindActive<SolitaireTableCanvas>();

    public static void AddTo(JsonObject answer, GameProcess game)
    {
        var stage = new Stage();
        answer["scene"] = Scenes.Current;
        answer["now"] = Clock.Now;
        // Places run back to front, so the frontmost of the game's screens is named last among
        // them. A root that is not among the places gets index -1 and comes first; the sheets
        // follow after all of these.
        answer["screens"] = ScreenCatalog.OpenScreens()
            .OrderBy(screen => stage.Places.FindIndex(place => place.Node == screen.Root))
            .Select(screen => screen.Name)
            .Concat(game.OpenSheets)
            .ToJson();
        answer["buttons"] = Buttons(stage).ToJson();
        answer["texts"] = Texts(stage).ToJson();
        answer["round"] = Table?.gameRound is { } round ? Describe(round) : null;
        answer["busy"] = Table?.isBusy == true;
        // With any other shell these three keys are absent, not null.
        if (Device.Shell is HeadlessShell shell)
        {
            answer["clipboard"] = shell.Clipboard;
            answer["openedUrls"] = shell.OpenedUrls.ToJson();
            answer["notifications"] =
                shell.Notifications.Select(n => new JsonObject { ["title"] = n.Title, ["body"] = n.Body }).ToJson();
        }
    }

    /// <summary>Each active object as "path x,y widthxheight".</summary>
    public static JsonArray Objects() => new Stage().Places
        .Select(place => (place.Node.Path, Bounds: Stage.Bounds(place)))
        .Select(node => $"{node.Path} {node.Bounds.X:0},{node.Bounds.Y:0} {node.Bounds.Width:0}x{node.Bounds.Height:0}")
        .ToJson();

    /// <summary>
    /// The deal is written as plain integers in the order of defaultDatas. An id that is missing or
    /// not a number becomes 0.
    /// </summary>
    private static JsonObject Describe(CardGame.Round round) => new()
    {
        ["table"] = round.table.Serialize(),
        ["deal"] = round.defaultDatas.Select(index => JsonValue.Create((int)index)).ToJson(),
        ["mode"] = (int)round.gameMode,
        ["status"] = round.status.ToString(),
        ["score"] = round.score,
        ["moves"] = round.moves,
        ["time"] = round.timePassed,
        ["file"] = round.GetUserExtraInfo(RoundInfoKey.kGameMode),
        ["id"] = int.TryParse(round.GetUserExtraInfo(RoundInfoKey.kGameId), out int id) ? id : 0,
    };

    private static IEnumerable<JsonObject> Buttons(Stage stage)
    {
        foreach (var place in stage.Places)
        {
            // Reach may probe hundreds of points, so it comes after the cheap tests. A button that
            // is wholly covered yields no point and is left out, so every listed point can be
            // pressed.
            if (place.Node.Get<Button>() is { IsActive: true, Interactable: true } && !Targets.IsCardOrPile(place.Node)
                && stage.Reach(place) is { } point)
            {
                yield return new JsonObject { ["path"] = place.Node.Path, ["x"] = (int)point.X, ["y"] = (int)point.Y };
            }
        }
    }

    private static IEnumerable<JsonObject> Texts(Stage stage)
    {
        foreach (var place in stage.Places)
        {
            if (place.Node.Get<Text>() is { IsActive: true, Value.Length: > 0 } text
                && place.Tint.A * text.Alpha > kInvisibleAlpha && !Stage.VisibleBounds(place).IsEmpty)
            {
                bool fits = text.Fits && !IsCut(text, place);
                yield return new JsonObject { ["path"] = place.Node.Path, ["text"] = text.Value, ["fits"] = fits };
            }
        }
    }

    /// <summary>By the window's edge or by a mask. Sliding into view, or being scrolled out of it, does not count.</summary>
    private static bool IsCut(Text text, Placement place)
    {
        // What the clip takes away is measured for each axis. Of letters 100 pixels wide, 96
        // inside the clip means 4 lost, which is over the tolerance of 3; with 97 inside the text
        // still counts as whole.
        var letters = text.LetterBounds.Transform(place.Matrix);
        var lost = letters.Size - letters.Intersect(place.Clip).Size;
        // Loss along the list's own axis is forgiven, but loss across it still counts.
        if (place.Node.GetInParents<ScrollView>() is { } list)
            lost[(int)list.Axis] = 0;
        return Math.Max(lost.X, lost.Y) > kCutTolerancePixels && !IsAnimated(place.Node);
    }

    /// <summary>
    /// Climbs to the root, because a moving ancestor carries the text with it. A looping clip does
    /// not count: it never comes to rest and would excuse a cut text for good.
    /// </summary>
    private static bool IsAnimated(GameObject? node) =>
        node != null && (node.IsTweening() || node.Get<ClipPlayer>() is { Current.Loops: false } || IsAnimated(node.Parent));
}
