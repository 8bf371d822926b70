namespace Solitaire.Tests;

/// <summary>Base of the tests that open screens in this process, on a canvas that the UI manager has been given.</summary>
public abstract class ScreenTest : GameTest
{
    protected ScreenTest() =>
        UIMgr.S.uiCanvas = UICanvas = GameObject.Create(() => Kit.Screen("Canvas", SortingLayer.Default, 0));

    protected GameObject UICanvas { get; }

    protected static GameObject Find(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} is shown.");

    /// <summary>The middle of an object, in window pixels.</summary>
    protected static Vector2 PointOf(GameObject target) => Input.ToScreen(target.ScreenBounds.Center);
}
