namespace Moonvale.Tests;

/// <summary>An engine with an empty canvas.</summary>
public abstract class UiTest : PointerTest
{
    protected UiTest() => Canvas = World.Create("Root").Canvas("Canvas");

    protected UiCanvas Canvas { get; }

    /// <summary>The screen point that lies so many canvas units from the middle.</summary>
    protected static Vector2 Point(float x, float y) => ScreenCentre + new Vector2(x, y) * UiCanvas.ScaleFactor;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but it is {actual}.");

    protected static void AssertAt(float x, float y, UiElement element) =>
        AssertNear(Point(x, y), element.Rect.ScreenArea.Center);
}
