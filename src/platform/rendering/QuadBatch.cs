using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// Collects four-cornered pieces that share an image and a blend, and draws them in one call. The image's shader is
/// held by its native handle, so that a texture remade often can lend its own without making garbage.
/// </summary>
internal sealed class QuadBatch
{
    private const int Capacity = 512;
    private const string Skia = "libSkiaSharp";

    private static readonly ushort[] Triangles = MakeTriangles();

    private readonly Vector2[] positions = new Vector2[Capacity * 4];
    private readonly Vector2[] texels = new Vector2[Capacity * 4];
    private readonly uint[] colors = new uint[Capacity * 4];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private nint shader;
    private Blend blend;
    private int corners;

    /// <summary>Gets ready for the four corners of one piece, drawing what is waiting if it cannot join that.</summary>
    public void StartQuad(SKCanvas canvas, nint quadShader, Blend quadBlend)
    {
        if (quadShader != shader || quadBlend != blend || corners == positions.Length)
        {
            Flush(canvas);
            (shader, blend) = (quadShader, quadBlend);
        }
    }

    public void Corner(Vector2 position, Vector2 texel, SKColor color)
    {
        (positions[corners], texels[corners], colors[corners]) = (position, texel, (uint)color);
        corners++;
    }

    public void Flush(SKCanvas canvas)
    {
        if (corners == 0)
        {
            return;
        }

        SetShader(paint.Handle, shader);
        paint.BlendMode = blend.ToSkia();
        paint.IsDither = shader == 0;
        var (mapping, indices) = (shader == 0 ? null : texels, corners / 4 * 6);
        var vertices = MakeVertices(SKVertexMode.Triangles, corners, positions, mapping, colors, indices, Triangles);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        SetShader(paint.Handle, 0);
        corners = 0;
        Display.Batches++;
    }

    private static ushort[] MakeTriangles()
    {
        ReadOnlySpan<int> quad = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)((i / 6 * 4) + quad[i % 6]);
        }

        return indices;
    }

    // The managed wrappers take only arrays of the exact length and make an object for each call: garbage every frame.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, Vector2[] at, Vector2[]? texels, uint[] colors, int indexCount, ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices", CallingConvention = CallingConvention.Cdecl)]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode colorBlend, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseVertices(nint vertices);

    [DllImport(Skia, EntryPoint = "sk_paint_set_shader", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SetShader(nint paint, nint shader);
}
