using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// How the screen painter's pieces are shaded. Plain colours may go through a shader that samples no texture, and
/// opaque pieces may be drawn with blending off, so the software rasteriser neither samples nor reads the colour
/// buffer for them. Each change hands Raylib's batch over, which costs about what shading some thousand pixels
/// does, so a piece switches to the cheaper state only when it is large; otherwise it is drawn in the state it finds,
/// which is right either way.
/// </summary>
internal sealed class ScreenDrawState : IDisposable
{
    /// <summary>Pixels a piece must cover to pay for switching to the cheaper state and back.</summary>
    public const float WorthSwitching = 16_000f;

    private const string PlainVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string PlainFragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly Shader _plain;
    private readonly bool _plainValid;
    private bool _plainOn;
    private bool _blendOff;

    /// <summary>Needs an open window.</summary>
    public ScreenDrawState()
    {
        _plain = LoadShaderFromMemory(PlainVertex, PlainFragment);
        _plainValid = IsShaderValid(_plain);
    }

    /// <summary>Readies the state for a piece that samples a texture.</summary>
    public void Textured(bool opaque, float pixels) => Use(false, opaque, pixels);

    /// <summary>Readies the state for a piece of one colour per vertex.</summary>
    public void Plain(bool opaque, float pixels) => Use(_plainValid, opaque, pixels);

    /// <summary>Back to Raylib's own shader with blending, for whatever draws next.</summary>
    public void Reset() => Use(false, false, 0f);

    public void Dispose()
    {
        if (_plainValid) UnloadShader(_plain);
    }

    private void Use(bool mayBePlain, bool opaque, float pixels)
    {
        bool large = pixels >= WorthSwitching;
        bool plain = mayBePlain && (_plainOn || large);
        bool blendOff = opaque && (_blendOff || large);
        if (plain != _plainOn)
        {
            _plainOn = plain;
            if (plain) BeginShaderMode(_plain);
            else EndShaderMode();
        }
        if (blendOff != _blendOff)
        {
            Rlgl.DrawRenderBatchActive();
            _blendOff = blendOff;
            if (blendOff) Rlgl.DisableColorBlend();
            else Rlgl.EnableColorBlend();
        }
    }
}
