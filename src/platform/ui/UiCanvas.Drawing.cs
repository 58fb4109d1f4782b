/*
 * Draws the UI by walking each running canvas's objects depth first, in canvas order, so later
 * canvases and children paint over what came before. Tint and the painter's view carry fades,
 * locks and squashes down the tree, and each node puts the view back once its children are done. A
 * static flag, set for one pass, skips components until the covering graphic turns up.
 */
namespace Moonvale.Platform;

public sealed partial class UiCanvas
{
    /// <summary>
    /// Draws every canvas, parents before children, with the painter's view in screen pixels. All that comes before
    /// the graphic that is said to cover it is left out. Returns false if that graphic was never reached.
    /// </summary>
    internal static bool DrawAll(Painter painter, UiGraphic? covering = null)
    {
        UiLayout.RebuildDirty();
        (LeftOutFor, isLeavingOut) = (covering, covering is not null);
        foreach (var canvas in running)
        {
            DrawTree(painter, canvas.Owner, Color.White);
        }

        LeftOutFor = null;
        return !isLeavingOut;
    }

    private static void DrawTree(Painter painter, SceneObject node, Color tint)
    {
        if (node.Find<UiGroup>() is { IsRunning: true } group)
        {
            tint.A *= Maths.Clamp01(group.Alpha);
        }

        // Skipping a node skips its subtree, so a covering graphic below it is never reached and
        // DrawAll returns false.
        if (tint.A <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return;
        }

        var (view, depth) = (painter.View, painter.Depth);
        if (node.Find<UiControl>() is { IsRunning: true } control)
        {
            tint *= control.Interactable ? Color.White : control.LockedTint;
            painter.View = Matrix3x2.CreateScale(control.Squash, node.Position.XY()) * view;
        }

        try
        {
            DrawOwn(painter, node, tint);
            DrawChildren(painter, node, tint);
        }
        catch (Exception fault)
        {
            // One broken picture must not take the rest of the interface with it.
            Log.Exception(fault);
        }

        // A fault can leave clips or layers pushed; popping to the depth noted on entry keeps them
        // off the siblings.
        while (painter.Depth > depth)
        {
            painter.Pop();
        }

        (painter.View, painter.Blend) = (view, Blend.Normal);
    }

    private static void DrawOwn(Painter painter, SceneObject node, Color tint)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // The covering graphic itself fails this test, so it is drawn, as is each component
            // visited after it, on later canvases too.
            if (isLeavingOut && node.Components[i] != LeftOutFor)
            {
                continue;
            }

            isLeavingOut = false;
            switch (node.Components[i])
            {
                case UiGraphic { IsRunning: true } graphic:
                    graphic.Draw(painter, node.DrawMatrix, graphic.Color * tint);
                    break;
                case Renderer { IsRunning: true } renderer and not SpriteMask:
                    // Renderers take only the alpha: a locked control's colour does not reach
                    // them.
                    DrawRenderer(painter, renderer, tint.A);
                    break;
            }
        }
    }

    private static void DrawChildren(Painter painter, SceneObject node, Color tint)
    {
        var mask = node.Find<UiMask>() is { IsRunning: true } found ? found : null;
        mask?.Begin(painter);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with its own canvas is left to the loop in DrawAll, or it would be drawn
            // twice.
            if (BelongsToParentCanvas(node.Children[i]))
            {
                DrawTree(painter, node.Children[i], tint);
            }
        }

        mask?.End(painter);
    }

    private static void DrawRenderer(Painter painter, Renderer renderer, float alpha)
    {
        if (!painter.CanSee(renderer.DrawnArea, Matrix3x2.Identity))
        {
            return;
        }

        if (alpha >= 1)
        {
            painter.Blend = renderer.blend;
            renderer.Draw(painter);
            painter.Blend = Blend.Normal;
            return;
        }

        // Fading goes through a layer, so the renderer is drawn whole and then blended once at,
        // say, 0.5.
        painter.PushClip(renderer.DrawnArea, Matrix3x2.Identity);
        painter.PushLayer(alpha, renderer.blend);
        renderer.Draw(painter);
        painter.Pop();
        painter.Pop();
    }
}
