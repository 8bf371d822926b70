/*
 * Keeps the orders and prices parsed from a JSON table and offers the current set through S. The
 * first read of S runs Create, which parses the built-in asset, overlays the stored background
 * order and registers the object with DefinesObject. Parse by itself only builds an instance: it
 * neither applies the stored order nor touches S.
 */
using System.Text.Json;

namespace Solitaire;

/// <summary>The display orders and prices of the theme items: a JSON table, of which a newer copy may be downloaded.</summary>
public sealed class ThemeItemsDefines : Component
{
    public const string kWebName = "ThemeItemsDefinesWeb";

    private const string kSaveBgOrders = "KSAVE_BG_ORDERS";

    /// <summary>
    /// With these options a missing or null part of the table throws a JsonException, which Parse
    /// turns into null.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static ThemeItemsDefines? s_instance;

    private readonly Kinds m_kinds;

    /// <summary>
    /// After a stop, the next read of S builds a fresh instance.
    /// </summary>
    static ThemeItemsDefines() => App.Stopped += () => s_instance = null;

    private ThemeItemsDefines(Kinds kinds) => m_kinds = kinds;

    /// <summary>The newest instance; the built-in one is made if there is none yet.</summary>
    public static ThemeItemsDefines S => s_instance ?? Create();

    public ThemeItemInfo themeItemBackgroundInfo => m_kinds.backgrounds;

    public ThemeItemInfo themeItemEffectInfo => m_kinds.effects;

    public ThemeItemInfo themeItemCardBackInfo => m_kinds.cardBacks;

    public ThemeItemCardFaceInfo themeItemCardFaceInfo => m_kinds.cardFaces;

    public ThemeItemWinAnimationInfo themeItemWinAnimationInfo => m_kinds.winAnimations;

    /// <summary>Replaces the built-in defines object by a fresh one, with the stored background order applied.</summary>
    public static ThemeItemsDefines Create()
    {
        var builtIn = Parse(ResMgr.S.LoadAsset<string>(CardGameDefines.kBundle, kWebName))
            ?? throw new InvalidDataException($"{kWebName} is missing or damaged.");
        builtIn.DeserializeOrders();
        return s_instance = DefinesObject.Replace(nameof(ThemeItemsDefines), builtIn);
    }

    /// <summary>Null unless the text is a complete table.</summary>
    public static ThemeItemsDefines? Parse(string? json)
    {
        try
        {
            return JsonHelper.ToObject(json).Deserialize<Kinds>(s_json) is { HasPrices: true } kinds ? new(kinds) : null;
        }
        catch (JsonException problem)
        {
            Log.w("{0} is not usable: {1}", kWebName, problem.Message);
            return null;
        }
    }

    public void SerializeOrders()
    {
        // Every id is followed by '-', as in "a-b-", so that the reader can tell a finished text
        // from an unset or cut one.
        PlayerPrefsMgr.SetString(kSaveBgOrders, string.Concat(themeItemBackgroundInfo.orders.Select(id => id + "-")), true);
        PlayerPrefsMgr.Save(false);
    }

    public void DeserializeOrders()
    {
        string text = PlayerPrefsMgr.GetString(kSaveBgOrders, "");
        // Without the closing '-', or with no id at all, the order from the table stays.
        if (text.EndsWith('-') && text.Split('-', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } ids)
            themeItemBackgroundInfo.orders = ids;
    }

    protected override void OnCreated() => s_instance = this;

    private sealed record Kinds(
        ThemeItemInfo backgrounds,
        ThemeItemInfo effects,
        ThemeItemInfo cardBacks,
        ThemeItemCardFaceInfo cardFaces,
        ThemeItemWinAnimationInfo winAnimations)
    {
        /// <summary>
        /// The price lookups use Length - 1 as their last index, so no list may be empty. The null
        /// check of the JSON options does not reach array elements, hence the "list?.".
        /// </summary>
        public bool HasPrices =>
            winAnimations.prices.Length > 0
            && cardFaces.prices.Length > 0 && cardFaces.prices.All(list => list?.prices.Length > 0);
    }
}
