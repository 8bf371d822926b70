namespace Solitaire.Tests;

/// <summary>Base of the tests that open screens in this process: a canvas for the UI manager, and a pointer.</summary>
public abstract class ScreenTest : EngineTest
{
    protected ScreenTest() =>
        UIMgr.S.uiCanvas = UICanvas = GameObject.Create(() => Kit.Screen("Canvas", SortingLayer.Default, 0));

    protected GameObject UICanvas { get; }

    protected static GameObject Find(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} is shown.");

    /// <summary>The middle of an object, in window pixels.</summary>
    protected static Vector2 PointOf(GameObject target) => Input.ToScreen(target.ScreenBounds.Center);

    /// <summary>Clicks where the object is, which reaches whatever is on top there.</summary>
    protected void Click(string name)
    {
        RunFrames();
        var point = PointOf(Find(name));
        Input.PointerDown(point);
        Input.PointerUp(point);
        RunFrames();
    }
}
