/*
 * Checks how CardGame.DataMgr, the registry of theme definitions, and the Theme lists built on it
 * choose between built-in, stored and newly loaded definitions. Preferences are written first,
 * then the registry or the lists are asked, so the order of the steps decides which source is
 * seen. The last test covers how the registry picks a win animation for play.
 */
namespace Solitaire.Tests;

public sealed class ThemeRegistryTests : ProfileTest
{
    private static CardGame.DataMgr Registry => CardGame.DataMgr.S;

    [Fact]
    public void Every_definition_is_on_offer_and_has_its_thumbnail()
    {
        ThemeItem[] items =
        [
            .. Theme.GetAllBackgrounds(), .. Theme.GetAllEffects(), .. Theme.GetAllCardBacks(), .. Theme.GetAllCardFaces(),
            .. Theme.GetAllWinAnimations(),
        ];

        // Comparing the total over all theme types with the five lists catches a definition that
        // was dropped or a type that no list offers.
        Assert.Equal(Enum.GetValues<CardGame.Theme.Type>().Sum(type => Registry.cardGameDefines.Of(type).Count), items.Length);
        Assert.All(items, item => Assert.NotNull(item.itemThumbnailSprite));
    }

    [Fact]
    public void Stored_backgrounds_replace_the_built_in_ones_until_newer_ones_arrive()
    {
        // "~" ends a definition, "-" parts its fields and ";" ends a group of five comma-separated
        // numbers. The second definition has an empty third field and no groups, so empty fields
        // must survive the round trip.
        const string kStored = "1-ab-desc-thumb-0,1,1,1,1;1,0.5,0.25,0.12,1;~9-ab--thumb-~";
        // The extra digit is there to be lost: 0.125 is read and written back as 0.12, which shows
        // that numbers are saved with two decimals.
        Preferences.SetString("KSAVEDEFINES", kStored.Replace("0.12", "0.125"));
        Preferences.SetString("KSAVE_BG_ORDERS", "9-1-");

        Registry.PreloadDefines();
        Registry.SerializeDefines();
        Assert.Equal(kStored, Preferences.GetString("KSAVEDEFINES"));
        // The stored order 9, 1 wins over the order of the definitions.
        Assert.Equal(["9", "1"], Theme.GetAllBackgrounds().Select(item => item.cardGameTheme.id));

        // After the reset and a few frames the eight shipped backgrounds take the place of the two
        // stored ones, and the stored order is rewritten to match.
        DataMgr.S.ResetDatas();
        RunFrames(5);
        Assert.Equal(8, Theme.GetAllBackgrounds().Count);
        Assert.Equal("1-2-3-4-5-6-7-8-", Preferences.GetString("KSAVE_BG_ORDERS"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("~")]
    [InlineData("-")]
    [InlineData("1-ab-desc-thumb-0,1,1;~")]
    [InlineData("1-ab-desc-thumb-0,1,1,red,1;~")]
    public void Stored_definitions_and_orders_that_do_not_parse_count_as_absent(string text)
    {
        Preferences.SetString("KSAVEDEFINES", text);
        // Both keys get the same bad text, so neither the definitions nor the order can rescue the
        // other; the list falls back to the eight built-in backgrounds.
        Preferences.SetString("KSAVE_BG_ORDERS", text);

        Assert.Equal(8, Theme.GetAllBackgrounds().Count);
        Assert.Equal("background/bg_1", Theme.GetSelectedBackground().cardGameTheme.abName);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("""{"tableThemes":[{"id":"1"}],"backgrounds":{"orders":null}}""")]
    public void A_downloaded_table_that_is_incomplete_is_not_used(string? json)
    {
        // Both parsers return null for absent text, for a wrong root type and for an object that
        // lacks parts, so a caller never receives a half-filled table.
        Assert.Null(CardGameDefines.Parse(json));
        Assert.Null(ThemeItemsDefines.Parse(json));
    }

    [Fact]
    public void The_second_UI_group_has_its_own_default_look_under_the_same_ids()
    {
        // The group is stored before the data is reset and preloaded. The ids stay "1" in this
        // group, so only the bundle names tell the two looks apart.
        Preferences.SetString("ab_version", "UIABTest1.4.500_B");
        DataMgr.S.ResetDatas();
        Registry.PreloadDefines();
        RunFrames(5);

        CardGame.Theme[] inUse =
            [Registry.GetUsingCardFaceTheme(0), Registry.GetUsingCardBackTheme(), Registry.GetUsingTableTheme()];
        Assert.Equal(["cardface/face_b", "cardback/back_b", "background/bg_b"], inUse.Select(theme => theme.abName));
        Assert.All(inUse, theme => Assert.Equal("1", theme.id));
    }

    [Fact]
    public void A_forced_win_animation_goes_before_the_selected_ones()
    {
        Registry.SetUsingAnimationThemeIndexes([1, 3]);
        Registry.SetSpecifiedAnimationIndex(4);
        // Index 4 is played although only 1 and 3 are selected; -1 lifts the override again.
        Assert.Equal("wave", Registry.GetUsingAnimationTheme().id);

        Registry.SetSpecifiedAnimationIndex(-1);
        // Thirty draws make it very unlikely that a random choice misses one of the two. Sorting
        // the ids keeps the order of the draws out of the result.
        Assert.Equal(["heart", "spiral"],
            Enumerable.Range(0, 30).Select(_ => Registry.GetUsingAnimationTheme().id).Distinct().Order());
    }
}
