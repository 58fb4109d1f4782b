namespace Moonvale.Playtest;

// Everything here goes through the pointer port, as a real finger does.
public sealed partial class GameDriver
{
    private const int TapFrames = 3;

    // A finger that moves within its first moments counts as a swipe, so a drag rests first.
    private const float GripSeconds = 0.1f;
    private const float SettleSeconds = 0.25f;

    private readonly Dictionary<int, Vector2> fingers = [];

    private static PointerInput Pointer => Engine.Ports.Pointer;

    public GameDriver Tap(Target target, int times = 1, float every = 0.6f)
    {
        for (var i = 0; i < times; i++)
        {
            Wait(i == 0 ? 0 : every - (TapFrames + 1) * FrameTime);
            Press(target).Step(TapFrames - 1).Release();
        }

        return this;
    }

    public GameDriver Hold(Target target, float seconds) => Press(target).Wait(seconds).Release();

    /// <summary>Takes hold, carries, comes to rest over the other target and lets go.</summary>
    public GameDriver Drag(Target from, Target to, float seconds = 0.5f) =>
        Press(from).Wait(GripSeconds).MoveTo(to, seconds).MoveTo(to, SettleSeconds, follow: true).Release();

    /// <summary>A quick flick by so many screen pixels, let go while still moving.</summary>
    public GameDriver Swipe(Target from, Vector2 by, float seconds = 0.15f) =>
        Press(from).MoveTo(fingers[0] + by, seconds).Release();

    public GameDriver Press(Target target, int finger = 0)
    {
        var at = target.Position;
        if (!Target.IsOnScreen(at))
        {
            throw new PlayException($"{target} is off the screen, at {at.X:0},{at.Y:0}.");
        }

        Pointer.Press(finger, fingers[finger] = at);
        return Step();
    }

    /// <summary>Slides a finger that is down. With <paramref name="follow"/> it stays on the target.</summary>
    public GameDriver MoveTo(Target target, float seconds = 0.5f, int finger = 0, bool follow = false)
    {
        var start = fingers[finger];
        var frames = Math.Max(1, Maths.Round(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(start, target.Position, follow ? 1 : i / (float)frames);
            Pointer.Move(finger, fingers[finger] = Screen.Clamp(at));
            Step();
        }

        return this;
    }

    public GameDriver Release(int finger = 0)
    {
        fingers.Remove(finger, out var at);
        Pointer.Release(finger, at);
        return Step();
    }
}
