namespace Moonvale.Tests;

/// <summary>An engine with a finger to press and drag, and a log of what the test's handlers heard.</summary>
public abstract class PointerTest : EngineTest
{
    protected static PointerInput Finger => Engine.Ports.Pointer;

    protected static Vector2 ScreenCentre => Screen.Size / 2;

    protected List<string> Heard { get; } = [];

    protected void Tap(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Finger.Press(0, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Finger.Move(0, Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        if (release)
        {
            Finger.Release(0, to);
            Step();
        }
    }

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }
}
