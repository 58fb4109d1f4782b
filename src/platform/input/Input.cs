using System.Runtime.InteropServices;
using System.Text;

namespace Moonvale.Platform;

/// <summary>
/// This frame's fingers, the primary pointer (the mouse, or the first finger down), and the keys and text typed.
/// </summary>
public static partial class Input
{
    private static readonly List<Touch> touches = [];
    private static readonly HashSet<Key> keysHeld = [];
    private static readonly HashSet<Key> keysDown = [];
    private static readonly HashSet<Key> keysUp = [];
    private static readonly StringBuilder typed = new();
    private static string typedText = "";
    private static int? primaryFinger;

    // For keys.
    /// <summary>A text field that has the keys: while one has them, the game's polls see none.</summary>
    public static object? KeysTakenBy { get; internal set; }

    /// <summary>Every finger that is down or was lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public static int TouchCount => touches.Count;

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>True only in the frame in which the primary pointer went down.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => primaryFinger is not null;

    /// <summary>True only in the frame in which the primary pointer was lifted or cancelled.</summary>
    public static bool PointerUp { get; private set; }

    internal static bool PointerCancelled { get; private set; }

    public static bool TryGetTouch(int fingerId, out Touch touch)
    {
        var index = IndexOf(fingerId);
        touch = index < 0 ? default : touches[index];
        return index >= 0;
    }

    /// <summary>Takes as much from the ports as fits into one frame; the rest waits for the next.</summary>
    internal static void BeginFrame(PointerInput pointer, KeyboardInput keyboard)
    {
        BeginPointerFrame(pointer);
        BeginKeyFrame(keyboard);
    }

    private static void BeginPointerFrame(PointerInput port)
    {
        ForgetLastFrame();
        var waiting = port.Waiting;
        var taken = 0;
        while (taken < waiting.Count && TryApply(waiting[taken]))
        {
            taken++;
        }

        waiting.RemoveRange(0, taken);
    }

    private static void ForgetLastFrame()
    {
        PointerDown = PointerUp = PointerCancelled = false;
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            touch = new Touch(touch.FingerId, touch.Position, TouchPhase.Stationary);
        }
    }

    private static bool TryApply(Touch report)
    {
        var index = IndexOf(report.FingerId);
        if (index < 0 && report.Phase == TouchPhase.Began)
        {
            return TryBegin(report);
        }

        if (index < 0)
        {
            if (touches.Count == 0)
            {
                PointerPosition = report.Position;
            }

            return true;
        }

        // A touch is seen where it began and where it ended, each for one whole frame.
        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
        {
            return false;
        }

        var delta = touch.Delta + report.Position - touch.Position;
        if (report.IsOver || report.Position != touch.Position)
        {
            touches[index] = report with { Delta = delta };
        }

        if (report.FingerId == primaryFinger)
        {
            FollowPrimary(report);
        }

        return true;
    }

    private static bool TryBegin(Touch report)
    {
        if (PointerUp)
        {
            return false;
        }

        touches.Add(report);
        if (primaryFinger is null)
        {
            primaryFinger = report.FingerId;
            PointerPosition = report.Position;
            PointerDown = true;
        }

        return true;
    }

    private static void FollowPrimary(Touch report)
    {
        PointerPosition = report.Position;
        if (!report.IsOver)
        {
            return;
        }

        primaryFinger = null;
        PointerUp = true;
        PointerCancelled = report.Phase == TouchPhase.Cancelled;
    }

    private static int IndexOf(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
            {
                return i;
            }
        }

        return -1;
    }
}
