/*
 * Serves the more-games list straight from the settings, so nothing has to be fetched before the
 * game asks for it. A clicked entry comes back as JSON text, and its address goes to LinkService
 * to be opened.
 */
using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>The more-games list of the settings.</summary>
internal sealed class MoreGamesService(HostContext host, LinkService links) : IHostService
{
    private IReadOnlyList<MoreGame> Games => host.Settings.MoreGames;

    public void Register(CallTable calls)
    {
        calls.Ignore(kCrossPromotion, "cacheBanner");
        calls.Add(kCrossPromotion, "hasMore", () => Games.Count > 0);
        // The list is already in memory, so the reply comes at once with both counts equal.
        calls.Add(kCrossPromotion, "cacheMore", () =>
            Reply.Send("moreDidRefresh", new JsonObject { ["size"] = Games.Count, ["caches"] = Games.Count }));
        calls.Add(kCrossPromotion, "getMoreGames", () => new JsonArray([.. Games.Select(ToJson)]).ToJsonString());
        // An entry that is no JSON object or lacks store_url gives an empty address, which Open
        // answers with a toast.
        calls.Add(kCrossPromotion, "onMoreItemDidClick", (string entry) =>
            links.Open(JsonText.ToObject(entry)?["store_url"]?.ToString() ?? ""));
    }

    private JsonObject ToJson(MoreGame game, int index) => new()
    {
        ["name"] = game.Name,
        ["package"] = game.Package,
        ["store_url"] = game.StoreUrl,
        ["adjust_tracker"] = game.Tracker,
        ["adjust_creative"] = game.Creative,
        ["c_tag"] = index,
        ["c_native_img_url"] = IconPath(game.Icon),
    };

    /// <summary>The path of a plain file directly in the icons folder; empty for any other name.</summary>
    private string IconPath(string name)
    {
        // The name "a/b.png" differs from its file part "b.png" and is refused. An empty name or
        // ".." passes that test but leads to a folder, for which Exists is false.
        var file = new FileInfo(Path.Join(host.DataFolder, "icons", name));
        return name == Path.GetFileName(name) && file is { Exists: true, LinkTarget: null } ? file.FullName : "";
    }
}
