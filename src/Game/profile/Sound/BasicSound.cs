namespace Solitaire;

/// <summary>The sounds of the interface.</summary>
public enum BasicSound
{
    Tap = 0,
    OpenDialog = 1,
    CloseDialog = 2,
}
