namespace Solitaire;

/// <summary>A button with two faces: green as the main action, a quiet blue beside a better offer.</summary>
public sealed class ButtonPrefab : Component
{
    private GameObject m_goGreenNode = null!;
    private GameObject m_goBlueNode = null!;

    public static ButtonPrefab Template(string term, Action onClick) => Kit.Part<ButtonPrefab>(button => Kit.Group(term,
        button.m_goGreenNode = Kit.PrimaryButton(term, onClick).Hidden(),
        button.m_goBlueNode = Kit.TextButton(term, Color.Hex(0x4A6688), Color.White, onClick)));

    public void ShowGreenButton() => (m_goGreenNode.Active, m_goBlueNode.Active) = (true, false);

    public void ShowBlueButton() => (m_goGreenNode.Active, m_goBlueNode.Active) = (false, true);
}
