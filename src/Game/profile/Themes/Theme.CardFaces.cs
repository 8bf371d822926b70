/*
 * Sells card faces one card at a time. m_unlockingCardFaceIndex is the position of the face in
 * progress and the bool array marks its owned cards; that face's item holds the same array.
 * GetAllCardFaces loads this state on its first call, so the list is reached through it.
 * UnlockCardFace takes the coins, marks a card, recomputes count and price, moves on when the face
 * is complete, then saves and announces.
 */
using static Solitaire.ThemeItem;

namespace Solitaire;

// Card faces are bought in list order, one card at a time.
public sealed partial class Theme
{
    private const string kUnlockingIndex = "UnlockingCardFaceIndex";
    private const string kUnlockingDetails = "UnlockingCardFaceDetails";
    private const int kCardCount = Card.kDeckSize;
    /// <summary>
    /// Thirty flags fit in a non-negative int. With 52 cards, say, the groups hold 30 and 22.
    /// </summary>
    private const int kCardsPerGroup = 30;
    private const int kCharsPerGroup = 5;

    private List<ThemeItemCardFace>? m_cardFaces;
    /// <summary>
    /// Also the number of complete faces before it. Past the end of the list, UnlockingFace is
    /// null.
    /// </summary>
    private int m_unlockingCardFaceIndex;
    private bool[] m_unlockingCardFaceUnlockedDetails = new bool[kCardCount];

    private int randomIndex => CardFacePicker.Pick(GameMgr.S.playingRound?.table, m_unlockingCardFaceUnlockedDetails);

    /// <summary>Null once every face is complete.</summary>
    private ThemeItemCardFace? UnlockingFace => GetAllCardFaces().ElementAtOrDefault(m_unlockingCardFaceIndex);

    public List<ThemeItemCardFace> GetAllCardFaces()
    {
        if (m_cardFaces is null)
        {
            LoadCurrentCardFaceUnlockedInfo();
            m_cardFaces = LoadUserItems<ThemeItemCardFace>(
                ItemType.CardFace, CardGame.Theme.Type.CardFace, ThemeItemsDefines.S.themeItemCardFaceInfo, (i, d) => new(i, d));
            // Needs m_cardFaces to be set: UnlockingFace calls GetAllCardFaces again, which would
            // otherwise load without end.
            RefreshUnlockingFace();
        }
        return m_cardFaces;
    }

    public ThemeItemCardFace GetSelectedCardFace() => Selected(GetAllCardFaces());

    public bool GetCardFaceHasNew() => GetAllCardFaces().Exists(face => face.price > 0 && face.price <= Player.coins);

    /// <summary>The cards owned, over all faces.</summary>
    public int GetCardFrontNum() => (UnlockingFace?.unlockedNums ?? 0) + m_unlockingCardFaceIndex * kCardCount;

    public void SetSelectedCardFace(ThemeItemCardFace? item, bool forceUnlock = false)
    {
        if (item is null || item.status == ItemStatus.Selected || (item.status == ItemStatus.Locked && !forceUnlock))
            return;
        SelectOnly(item, GetAllCardFaces());
        Commons.card_face_id.Value = AnalyticsId(item);
        Commons.card_face_cards.Value = item.unlockedNums;
    }

    /// <summary>Buys one card of the face being bought; any other face buys nothing (-1). False only for lack of coins.</summary>
    public bool UnlockCardFace(ThemeItemCardFace? item, out int usingCardIndex)
    {
        usingCardIndex = -1;
        // The null test matters once all faces are complete: UnlockingFace is then null too and
        // would match.
        if (item is null || item != UnlockingFace)
            return true;
        if (!TryPay(item, item.price, "buycard"))
            return false;

        // Each read of randomIndex runs the picker again, so one result is kept for marking and
        // for the caller.
        usingCardIndex = randomIndex;
        m_unlockingCardFaceUnlockedDetails[usingCardIndex] = true;
        RefreshUnlockingFace();
        // The first card makes a locked face usable, so the lock is overridden.
        if (item.unlockedNums == 1)
            SetSelectedCardFace(item, true);
        if (item.unlockedNums == kCardCount)
        {
            item.price = 0;
            m_unlockingCardFaceIndex++;
            // A new array, not a cleared one: the finished face still holds the old one.
            m_unlockingCardFaceUnlockedDetails = new bool[kCardCount];
            RefreshUnlockingFace();
        }

        SaveCurrentCardFaceUnlockedInfo();
        SaveUserItems(GetAllCardFaces(), ItemType.CardFace);
        Announce(ItemType.CardFace);
        Users.card_front_num.Value = GetCardFrontNum();
        Commons.card_face_cards.Value = item.unlockedNums;
        return true;
    }

    private void RefreshUnlockingFace()
    {
        if (UnlockingFace is not { } face)
            return;
        face.innerUnlockedDetails = m_unlockingCardFaceUnlockedDetails;
        face.unlockedNums = m_unlockingCardFaceUnlockedDetails.Count(isOwned => isOwned);
        face.price = ThemeItemsDefines.S.themeItemCardFaceInfo.PriceOfNextCard(m_unlockingCardFaceIndex, face.unlockedNums);
    }

    private void LoadCurrentCardFaceUnlockedInfo()
    {
        // The face at position 0 is not sold, and PriceOfNextCard would index its lists with -1
        // for it.
        m_unlockingCardFaceIndex = Math.Max(1, GetInt(kUnlockingIndex, 1));
        string text = GetString(kUnlockingDetails);
        if (text.Length != 2 * kCharsPerGroup)
            return;
        int[] groups = [Utils.Int30Decode(text[..kCharsPerGroup]), Utils.Int30Decode(text[kCharsPerGroup..])];
        bool[] owned = [.. groups.SelectMany(Bits).Take(kCardCount)];
        // A complete face is never stored as being bought; believing such a text would end all buying.
        if (owned.Contains(false))
            m_unlockingCardFaceUnlockedDetails = owned;

        static IEnumerable<bool> Bits(int group) => Enumerable.Range(0, kCardsPerGroup).Select(bit => (group >> bit & 1) == 1);
    }

    private void SaveCurrentCardFaceUnlockedInfo()
    {
        // Bit 0 is the first card of a group: owning cards 0 and 2 gives 1 + 4 = 5, which Bits
        // reads back on loading.
        var groups = m_unlockingCardFaceUnlockedDetails.Chunk(kCardsPerGroup)
            .Select(flags => flags.Select((isOwned, bit) => isOwned ? 1 << bit : 0).Sum());
        SetString(kUnlockingDetails, string.Concat(groups.Select(Utils.Int30Encode)));
        SetInt(kUnlockingIndex, m_unlockingCardFaceIndex);
    }
}
