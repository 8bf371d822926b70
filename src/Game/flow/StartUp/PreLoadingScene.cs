/*
 * Decides how the loading scene is entered. Normally OnStart goes straight on through LoadLoading.
 * With the test switch on and no group stored, it shows a button for each A/B group instead, and
 * the click continues the same way.
 */
namespace Solitaire;

/// <summary>The first scene: goes on to the loading scene, after letting a developer pick an A/B group.</summary>
public sealed class PreLoadingScene : Component
{
    private const string kGroupKey = "ab_version";
    private const string kRandomGroup = "Random";

    public static GameObject Template() =>
        Kit.Screen(nameof(PreLoadingScene), SortingLayer.Default, 0, Kit.Box(Palette.FeltDark).Fill())
            .With(new ZuInit())
            .With(new PreLoadingScene());

    protected override void OnStart()
    {
        if (NzJni.IsTestOn("testloading") && !Preferences.HasKey(kGroupKey))
            CreateButton();
        else
            StartRoutine(LoadLoading(0));
    }

    private static IEnumerable<Wait> LoadLoading(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Must be read before the next line. A group picked by a developer is stored by now, so
        // that start does not count as the first.
        LoadingScene.isFirstStart = PlayerPrefsMgr.GetString(kGroupKey, "") == "";
        GameApp.LoadVariant(GameApp.kLoadingScene);
    }

    /// <summary>
    /// Shrunk to fit, as the number of groups is open.
    /// </summary>
    private void CreateButton() => GameObject.Create(
        () => Kit.Column(16, [.. ABTestMgr.S.GetAllABVersion().Select(GroupButton)]).With(new ShrinkToFit()), GameObject);

    private Button GroupButton(string group) =>
        Kit.Group(group, Kit.Label("", 30, Color.Black, FontStyle.Regular).Named("Text").Fill(8).Saying(group))
            .Sized(300, 100).Backed(Palette.Paper).AsButton(group, () => OnClick(group));

    private void OnClick(string text)
    {
        // "Random" stores nothing, so the group is still drawn later.
        if (text != kRandomGroup)
        {
            PlayerPrefsMgr.SetString(kGroupKey, text, true);
            PlayerPrefsMgr.Save(false);
        }
        StartRoutine(LoadLoading(0));
    }
}
