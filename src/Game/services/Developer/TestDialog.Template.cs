/*
 * Builds the developer panel and, in the same expression, stores the controls that the dialog
 * reads or changes later. Those fields must be assigned before OnStart, which writes the device
 * text and shows or hides three of the tool buttons. The remaining tool buttons need no field.
 */
namespace Solitaire;

partial class TestDialog
{
    public static GameObject Template() => Kit.Dialog<TestDialog>(d => Kit.Panel(
        Kit.Title("Test"),
        Kit.CloseButton(d.OnClickClose),
        d.m_textDeviceId = Kit.Note("").Named("DeviceId").High(48),
        d.m_textExp = Kit.Field("Input", "TestInputHint"),
        Kit.Grid(2, new Vector2(390, Kit.kButtonHeight), 24,
            d.m_buttonAddCoin = Tool("AddCoins", "plus-lg", d.onClickAddCoin),
            d.m_buttonAddThemeItem = Tool("Theme", "palette-fill", d.onClickAddThemeItem),
            d.m_buttonChangeRank = Tool("Level", "award-fill", d.onClickChangeRank),
            Tool("TestExp", "speedometer2", d.onClickExpConfirm),
            Tool("TestStars", "star-fill", d.onClickAddStars),
            Tool("NoAds", "trash3-fill", d.onClickClearNoAD))));

    private static Button Tool(string term, string icon, Action onClick) => Kit.SecondaryButton(term, onClick, icon);
}
