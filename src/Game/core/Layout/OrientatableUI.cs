namespace Solitaire;

/// <summary>Moves groups of elements between a portrait and a landscape arrangement.</summary>
public sealed class OrientatableUI(OrientatableUI.LayoutGroupCell[] portrait, OrientatableUI.LayoutGroupCell[] landscape)
    : OrientationListener
{
    public override void OnOrientationChangeCallback(bool isPortrait)
    {
        foreach (var cell in isPortrait ? portrait : landscape)
        {
            cell.container.Active = true;
            foreach (var element in cell.elements)
                element.SetParent(cell.container);
        }

        foreach (var cell in isPortrait ? landscape : portrait)
            cell.container.Active = false;
    }

    /// <summary>A container and the elements that it holds, in order, in one arrangement.</summary>
    public sealed record LayoutGroupCell(GameObject container, params GameObject[] elements);
}
