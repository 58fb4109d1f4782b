using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Collects convex pieces that share an image and a blend, and draws them in one call.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 2048;
    private const string Skia = "libSkiaSharp";

    private readonly Vector2[] positions = new Vector2[Capacity];
    private readonly Vector2[] texels = new Vector2[Capacity];
    private readonly uint[] colors = new uint[Capacity];

    // A fan of triangles for each piece: fewer than three for each corner.
    private readonly ushort[] triangles = new ushort[Capacity * 3];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private SKShader? shader;
    private Blend blend;
    private int corners;
    private int indices;

    /// <summary>Gets ready for the four corners of one piece, drawing what is waiting if it cannot join that.</summary>
    public void StartQuad(SKCanvas canvas, SKShader? quadShader, Blend quadBlend) =>
        StartPiece(canvas, quadShader, quadBlend, 4);

    /// <summary>Gets ready for the corners of one convex piece, in order around it.</summary>
    public void StartPiece(SKCanvas canvas, SKShader? pieceShader, Blend pieceBlend, int count)
    {
        if (pieceShader != shader || pieceBlend != blend || corners + count > positions.Length)
        {
            Flush(canvas);
            (shader, blend) = (pieceShader, pieceBlend);
        }

        for (var k = corners + 1; k + 1 < corners + count; k++)
        {
            (triangles[indices], triangles[indices + 1], triangles[indices + 2]) =
                ((ushort)corners, (ushort)k, (ushort)(k + 1));
            indices += 3;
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

        paint.Shader = shader;
        paint.BlendMode = blend.ToSkia();
        paint.IsDither = shader == null;
        var mapping = shader == null ? null : texels;
        var vertices = MakeVertices(SKVertexMode.Triangles, corners, positions, mapping, colors, indices, triangles);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        paint.Shader = null;
        (corners, indices) = (0, 0);
        Display.Batches++;
    }

    // The managed wrappers take only arrays of the exact length and make an object for each call: garbage every frame.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, Vector2[] at, Vector2[]? texels, uint[] colors, int indexCount, ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices", CallingConvention = CallingConvention.Cdecl)]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode colorBlend, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseVertices(nint vertices);
}
