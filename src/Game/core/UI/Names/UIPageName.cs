namespace Solitaire;

/// <summary>The full-screen pages.</summary>
public enum UIPageName
{
    HomePage = 0,
    GamePage = 1,
}
