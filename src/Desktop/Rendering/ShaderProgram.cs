using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>One way of colouring pixels. Lighting is done before the triangles get here, so each is only a line or two.</summary>
internal sealed class ShaderProgram : IDisposable
{
    public const string Plain = "pixel = color;";
    public const string Textured = "pixel = color * texture(picture, uv);";

    /// <summary>For a picture seen without perspective. In software, skipping perspective and mip levels halves its cost.</summary>
    public const string Flat = "pixel = color * textureLod(picture, flatUV, 0.0);";

    /// <summary>The reflection was drawn through the same projection, so a point finds it at its own place on the screen.</summary>
    public const string Mirror = """
        vec2 at = clip.xy / clip.w * 0.5 + 0.5;
        vec2 blur = vec2(values.y, -values.y);
        vec4 seen = (texture(picture, at + blur.xx) + texture(picture, at + blur.xy)
                   + texture(picture, at + blur.yx) + texture(picture, at + blur.yy)) * 0.25 * values.x;
        pixel = seen + color * (1.0 - seen.a);
        """;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 coordinates;
        layout(location = 2) in vec4 tint;
        uniform mat4 viewProjection;
        out vec2 uv;
        noperspective out vec2 flatUV;
        noperspective out vec4 color;
        out vec4 clip;
        void main() { uv = flatUV = coordinates; color = tint; gl_Position = clip = viewProjection * vec4(position, 1.0); }
        """;

    private readonly Shader shader;
    private readonly int matrixLocation;
    private readonly int valuesLocation;

    public ShaderProgram(string body)
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, $$"""
            #version 330
            in vec2 uv;
            noperspective in vec2 flatUV;
            noperspective in vec4 color;
            in vec4 clip;
            uniform sampler2D picture;
            uniform vec2 values;
            out vec4 pixel;
            void main() { {{body}} }
            """);
        matrixLocation = Raylib.GetShaderLocation(shader, "viewProjection");
        valuesLocation = Raylib.GetShaderLocation(shader, "values");
    }

    public void Use(in Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(matrixLocation, Matrix4x4.Transpose(viewProjection));
    }

    public unsafe void SetValues(Vector2 values) => Rlgl.SetUniform(valuesLocation, &values, (int)ShaderUniformDataType.Vec2, 1);

    public void Dispose() => Raylib.UnloadShader(shader);
}
