using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>
/// Has a software renderer let go of what the batches of drawing it was sent still hold once drawn: the pictures they
/// drew with and onto, and their working blocks.
/// </summary>
/// <remarks>
/// The renderer draws what it is sent in batches, one each time the frame changes its target, on its own threads, and
/// keeps a pool of them. A batch drawn keeps its pictures and blocks until it is taken again, and it takes the first
/// one free: in a scene that changes target often, such as the puzzle's layers, batches wait in a long queue and the
/// pool grows; later scenes use only its first few, and the rest keep the pictures that the scene let go of (a puzzle's
/// pages, 8 and 6 MB), until a busy scene queues that many again. So, with one slow batch first, a run of small ones
/// each finds every batch before it still waiting, and takes and empties the pool's batches one after another.
/// </remarks>
internal sealed unsafe class SentBatches
{
    // The pool holds this many batches at most, so that the run can empty them all.
    private const int MostInPool = 64;

    // The slow batch's pixels work this many steps each, a few milliseconds for all on one thread, where the small
    // batches after it took 1 ms to queue.
    private const int SlowSteps = 1000;
    private const int Side = 64;

    private const uint ColorBufferBit = 0x4000;
    private const uint Texture2D = 0x0DE1;
    private const uint Framebuffer = 0x8D40;
    private const uint ColorAttachment0 = 0x8CE0;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint TextureMinFilter = 0x2801;
    private const uint Nearest = 0x2600;
    private const uint VertexShader = 0x8B31;
    private const uint FragmentShader = 0x8B30;
    private const uint LinkStatus = 0x8B82;
    private const uint Triangles = 0x0004;
    private const uint Renderer = 0x1F01;
    private const uint ScissorTest = 0x0C11;
    private const uint Blend = 0x0BE2;
    private const uint StencilTest = 0x0B90;
    private const uint DepthTest = 0x0B71;

    private const string Vertices = """
        #version 130
        void main()
        {
            vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    private static readonly string Pixels = $$"""
        #version 130
        out vec4 color;
        void main()
        {
            float step = gl_FragCoord.x * 0.013 + gl_FragCoord.y * 0.007;
            for (int i = 0; i < {{SlowSteps}}; i++)
            {
                step = fract(step * 1.618 + 0.31);
            }
            color = vec4(step, 0.0, 0.0, 1.0);
        }
        """;

    private readonly Gl gl;
    private uint program, target, picture, vertexArray;
    private bool hasFailed;

    private SentBatches(Gl gl) => this.gl = gl;

    /// <summary>For a renderer that keeps its batches so; none for a graphics card's driver.</summary>
    public static SentBatches? For()
    {
        var gl = new Gl();
        var renderer = gl.GetString(Renderer);
        var name = renderer == null ? "" : new string((sbyte*)renderer);
        return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) ? new SentBatches(gl) : null;
    }

    /// <summary>Empties the pool's batches. Leaves the bindings changed: the caller has them set again.</summary>
    public void Empty()
    {
        if (program == 0)
        {
            // Its program compiles once; a driver that will not take it is not asked again.
            hasFailed = hasFailed || !Prepare();
            if (hasFailed)
            {
                return;
            }
        }

        gl.BindFramebuffer(Framebuffer, target);
        gl.Viewport(0, 0, Side, Side);
        gl.Disable(ScissorTest);
        gl.Disable(Blend);
        gl.Disable(StencilTest);
        gl.Disable(DepthTest);
        gl.ColorMask(1, 1, 1, 1);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(Triangles, 0, 3);
        gl.Flush();
        for (var i = 1; i < MostInPool; i++)
        {
            gl.Clear(ColorBufferBit);
            gl.Flush();
        }

        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.BindFramebuffer(Framebuffer, 0);
    }

    private bool Prepare()
    {
        uint made;
        gl.GenTextures(1, &made);
        picture = made;
        gl.BindTexture(Texture2D, picture);
        gl.TexParameteri(Texture2D, TextureMinFilter, (int)Nearest);
        gl.TexImage2D(Texture2D, 0, (int)Rgba8, Side, Side, 0, Rgba, UnsignedByte, null);
        gl.BindTexture(Texture2D, 0);
        gl.GenFramebuffers(1, &made);
        target = made;
        gl.BindFramebuffer(Framebuffer, target);
        gl.FramebufferTexture2D(Framebuffer, ColorAttachment0, Texture2D, picture, 0);
        gl.BindFramebuffer(Framebuffer, 0);
        gl.GenVertexArrays(1, &made);
        vertexArray = made;

        var linked = gl.CreateProgram();
        var vertices = Compile(VertexShader, Vertices);
        var pixels = Compile(FragmentShader, Pixels);
        gl.AttachShader(linked, vertices);
        gl.AttachShader(linked, pixels);
        gl.LinkProgram(linked);
        gl.DeleteShader(vertices);
        gl.DeleteShader(pixels);
        int status;
        gl.GetProgramiv(linked, LinkStatus, &status);
        if (status == 0)
        {
            gl.DeleteProgram(linked);
            return false;
        }

        program = linked;
        return true;
    }

    private uint Compile(uint kind, string source)
    {
        var shader = gl.CreateShader(kind);
        var text = System.Text.Encoding.ASCII.GetBytes(source + "\0");
        fixed (byte* start = text)
        {
            var lines = start;
            gl.ShaderSource(shader, 1, &lines, null);
        }

        gl.CompileShader(shader);
        return shader;
    }

    /// <summary>The few OpenGL functions it calls, as the window's context hands them out.</summary>
    private sealed class Gl
    {
        public readonly delegate* unmanaged<uint, byte*> GetString =
            (delegate* unmanaged<uint, byte*>)Find("glGetString");
        public readonly delegate* unmanaged<int, uint*, void> GenTextures =
            (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
        public readonly delegate* unmanaged<uint, uint, void> BindTexture =
            (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
        public readonly delegate* unmanaged<uint, uint, int, void> TexParameteri =
            (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
        public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
            (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
        public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
            (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
        public readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
            (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
        public readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
            (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
        public readonly delegate* unmanaged<uint, void> BindVertexArray =
            (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
        public readonly delegate* unmanaged<uint> CreateProgram =
            (delegate* unmanaged<uint>)Find("glCreateProgram");
        public readonly delegate* unmanaged<uint, uint> CreateShader =
            (delegate* unmanaged<uint, uint>)Find("glCreateShader");
        public readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
            (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
        public readonly delegate* unmanaged<uint, void> CompileShader =
            (delegate* unmanaged<uint, void>)Find("glCompileShader");
        public readonly delegate* unmanaged<uint, uint, void> AttachShader =
            (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
        public readonly delegate* unmanaged<uint, void> LinkProgram =
            (delegate* unmanaged<uint, void>)Find("glLinkProgram");
        public readonly delegate* unmanaged<uint, void> DeleteShader =
            (delegate* unmanaged<uint, void>)Find("glDeleteShader");
        public readonly delegate* unmanaged<uint, void> DeleteProgram =
            (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
        public readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
            (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
        public readonly delegate* unmanaged<uint, void> UseProgram =
            (delegate* unmanaged<uint, void>)Find("glUseProgram");
        public readonly delegate* unmanaged<int, int, int, int, void> Viewport =
            (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
        public readonly delegate* unmanaged<uint, void> Disable =
            (delegate* unmanaged<uint, void>)Find("glDisable");
        public readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
            (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
        public readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
            (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
        public readonly delegate* unmanaged<uint, void> Clear =
            (delegate* unmanaged<uint, void>)Find("glClear");
        public readonly delegate* unmanaged<void> Flush =
            (delegate* unmanaged<void>)Find("glFlush");

        private static nint Find(string name) => (nint)SDL_GL_GetProcAddress(name);
    }
}
