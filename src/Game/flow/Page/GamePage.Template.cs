/*
 * Builds the page's tree and fills the fields for the guide and the two bars; the guide stays
 * hidden until OnStart decides about it.
 */
namespace Solitaire;

public sealed partial class GamePage
{
    public static GameObject Template() => Kit.Root<GamePage>(page =>
    [
        page.m_goGuideLevel1 = GuideLevel1.Template(ABTestMgr.S.isSecondUiOn).Hidden(),
        page.m_gameStatusBar = GameStatusBar.Template(ABTestMgr.S.isSecondUiOn),
        page.m_gameControlBar = GameControlBar.Template(ABTestMgr.S.isSecondUiOn).With(new FixBanner()),
        TopBar.Template(bDialog: false).Sorted(SortingLayer.EffectLayer, -1),
    ]);
}
