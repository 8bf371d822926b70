/*
 * Opens the bundle of every built-in face, back, table, effect and win animation and looks up the
 * pictures each kind needs by name. The lists of names here must be kept in step with what the
 * game draws.
 */
namespace Solitaire.Tests;

/// <summary>Generators and theme definitions name pictures separately, and a missing one just draws nothing.</summary>
public sealed class ThemeArtTests : EngineTest
{
    [Fact]
    public void EveryThemeHasAllItsPictures()
    {
        var defines = CardGameDefines.BuiltIn();
        // The A/B test's look is kept outside the theme lists, so its face, back and table are
        // appended to them below.
        var secondLook = defines.cardGameDefineABTest;
        // Comes to 29 names: 2 fixed, 13 ranks from card_num_01 on, 8 for suits and 6 for courts.
        string[] facePictures =
        [
            "card_face", "thumbnail",
            .. Enumerable.Range(1, 13).Select(rank => $"card_num_{rank:00}"),
            .. Enumerable.Range(1, 4).SelectMany(suit => new[] { $"card_suit_{suit}", $"card_suit_{suit}_s" }),
            .. Enumerable.Range(1, 3).SelectMany(court => new[] { $"card_head_{court}_b", $"card_head_{court}_r" }),
        ];

        foreach (var face in defines.cardFaces.Append(secondLook.cardFace))
            AssertHolds(face.abName, facePictures);
        foreach (var back in defines.cardBacks.Append(secondLook.cardBack))
            AssertHolds(back.abName, "card_back");
        foreach (var table in defines.tableThemes.Append(secondLook.tableTheme))
        {
            AssertHolds(table.abName, "card_bg", "area_bg", "area_foundation", "area_hand");
            // The small background may lie in a bundle other than the table's own.
            AssertHolds(table.backgroundThumbnailABName, "card_bg_s");
        }
        Assert.All(defines.effectThemes, effect => AssertHolds(effect.abName, "thumbnail"));
        Assert.All(defines.winAnimationThemes, animation => AssertHolds(animation.abName, "thumbnail"));
    }

    private static void AssertHolds(string bundleName, params string[] pictures)
    {
        var bundle = Bundle.Open(bundleName);
        // A bundle that is null fails here for each picture with its name, and Assert.All gathers
        // the failures instead of stopping at the first.
        Assert.All(pictures, picture => Assert.True(bundle?.Load<Sprite>(picture) != null, $"{bundleName} has no {picture}"));
    }
}
