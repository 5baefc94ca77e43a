/*
 * Collects triangles in painting order and draws them with as few texture changes as that order
 * allows. Add appends vertices and opens a new run when the texture changes; Draw sets the GL
 * state, uploads the vertices at once, issues one draw call per run and empties both lists for the
 * next batch. The byte layout of UiVertex, the offsets in Upload and the input locations in the
 * vertex shader must agree. Construction, drawing and disposal need a current GL context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Ui;

/// <summary>A position in pixels with its texture coordinates, a premultiplied colour, and the saturation of the result.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct UiVertex(Vector4 Place, uint Color, float Saturation);

/// <summary>
/// Sends the UI's triangles to the graphics card in one upload. Texture 0 means untextured, which has a shader of its own:
/// where drawing is done in software, sampling is most of what a pixel costs.
/// </summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    /// <summary>
    /// Maps pixels to clip space: x = 200 in a target 800 wide becomes -0.5. Y runs up from the
    /// lower left.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 color;
        layout(location = 2) in float saturation;
        uniform vec2 target;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        flat out float hue;
        void main()
        {
            uv = place.zw;
            tint = color;
            hue = saturation;
            gl_Position = vec4(place.xy / target * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Has no version line because Program puts one in front, together with the SAMPLE macro. A
    /// saturation of 0 gives grey and 1 leaves the colour as it is; alpha is untouched.
    /// </summary>
    private const string FragmentShader = """
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        flat in float hue;
        uniform sampler2D picture;
        out vec4 result;
        void main()
        {
            vec4 color = SAMPLE * tint;
            result = vec4(mix(vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))), color.rgb, hue), color.a);
        }
        """;

    private readonly List<UiVertex> vertices = [];
    /// <summary>
    /// Start is an index into vertices; a run ends where the next one starts.
    /// </summary>
    private readonly List<(uint Texture, int Start)> runs = [];
    private readonly Program textured = new("texture(picture, uv)");
    private readonly Program plain = new("vec4(1.0)");
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    /// <summary>
    /// Counted in vertices, not bytes.
    /// </summary>
    private int capacity;

    public void Add(uint texture, in UiVertex a, in UiVertex b, in UiVertex c)
    {
        // Only neighbours are merged, since sorting by texture would change what covers what:
        // textures 5, 5, 0, 5 make three runs.
        if (runs.Count == 0 || runs[^1].Texture != texture)
        {
            runs.Add((texture, vertices.Count));
        }

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    public void Draw(int targetWidth, int targetHeight)
    {
        // Sends out what raylib has queued, so that it lands beneath the UI and before the state
        // changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        // A mirrored graphic winds the other way and would vanish with culling on.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        // The source is added and the target is scaled by 1 - alpha. Additive vertices carry alpha
        // 0, so they share runs and draw calls with ordinary ones.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.ActiveTextureSlot(0);
        // Must be bound before Upload, which may record attributes in it.
        Rlgl.EnableVertexArray(array);
        Upload();
        textured.SetTarget(targetWidth, targetHeight);
        plain.SetTarget(targetWidth, targetHeight);
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, start) = runs[i];
            Rlgl.EnableShader((texture == 0 ? plain : textured).Id);
            if (texture != 0)
            {
                Rlgl.EnableTexture(texture);
            }

            Rlgl.DrawVertexArray(start, (i + 1 < runs.Count ? runs[i + 1].Start : vertices.Count) - start);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        // Clearing keeps the list's capacity, so later batches seldom allocate.
        vertices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadShaderProgram(textured.Id);
        Rlgl.UnloadShaderProgram(plain.Id);
    }

    private static void Attribute(uint index, int size, int type, int offset)
    {
        // Bytes are normalised, so a colour byte of 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(index, size, type, type == Rlgl.UNSIGNED_BYTE, sizeof(UiVertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }

    private void Upload()
    {
        if (vertices.Count > capacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            // Taking the list's capacity rather than its count makes the buffer grow in the same
            // steps: 13 vertices in a list with room for 16 reserve 16 × 24 = 384 bytes.
            capacity = vertices.Capacity;
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true);
            // Attributes point at the buffer bound when they are set, so a new buffer needs them
            // set again. Place fills bytes 0 to 15, the colour 16 to 19 and the saturation 20 to
            // 23.
            Attribute(0, 4, Rlgl.FLOAT, 0);
            Attribute(1, 4, Rlgl.UNSIGNED_BYTE, 16);
            Attribute(2, 1, Rlgl.FLOAT, 20);
        }

        fixed (UiVertex* data = CollectionsMarshal.AsSpan(vertices))
        {
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Count * sizeof(UiVertex), 0);
        }
    }

    private sealed class Program
    {
        private readonly int targetLocation;

        public Program(string sample)
        {
            // GLSL wants the version first. The macro builds both programs from one source, and
            // the plain one never samples.
            var shader = Raylib.LoadShaderFromMemory(VertexShader, $"#version 330\n#define SAMPLE {sample}\n{FragmentShader}");
            Id = shader.Id;
            targetLocation = Raylib.GetShaderLocation(shader, "target");
        }

        public uint Id { get; }

        public void SetTarget(int width, int height)
        {
            var size = new Vector2(width, height);
            // A uniform is written to the program in use, so this one is enabled first; Draw then
            // picks a shader for each run.
            Rlgl.EnableShader(Id);
            Rlgl.SetUniform(targetLocation, &size, (int)ShaderUniformDataType.Vec2, 1);
        }
    }
}
