using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>One compiled variant of the lit shader (instanced or not, textured or not, fogged or not, tinted per instance or not) with its uniform locations.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int _lightDir, _lightColor, _ambient, _fogColor, _fogRange, _viewPos, _emission;
    private Vector4 _lastEmission = new(float.NaN);

    public unsafe LitShader(bool instanced, bool textured, bool fogged, bool tinted = false)
    {
        shader = tinted
            ? LoadShaderFromMemory(ShaderSources.VertexTinted(fogged), ShaderSources.FragmentVertexColour)
            : LoadShaderFromMemory(instanced ? ShaderSources.VertexInstanced : ShaderSources.Vertex, ShaderSources.Fragment(textured, fogged));
        valid = IsShaderValid(shader);
        if (instanced)
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(shader, "instanceTransform");
        _lightDir = GetShaderLocation(shader, "lightDir");
        _lightColor = GetShaderLocation(shader, "lightColor");
        _ambient = GetShaderLocation(shader, "ambient");
        _fogColor = fogged ? GetShaderLocation(shader, "fogColor") : -1;
        _fogRange = fogged ? GetShaderLocation(shader, "fogRange") : -1;
        _viewPos = fogged ? GetShaderLocation(shader, "viewPos") : -1;
        _emission = tinted ? -1 : GetShaderLocation(shader, "emission");
        material = LoadMaterialDefault();
        material.Shader = shader;
    }

    public Shader shader { get; }
    public bool valid { get; }

    /// <summary>A material using this shader; its diffuse colour is the per-draw tint.</summary>
    public RlMaterial material;

    /// <summary>Per-frame scene uniforms, all in GL space.</summary>
    public void SetScene(in SceneLighting scene)
    {
        SetShaderValue(shader, _lightDir, scene.lightDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _lightColor, scene.lightColor, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _ambient, scene.ambient, ShaderUniformDataType.Vec3);
        if (_fogRange < 0) return;
        SetShaderValue(shader, _fogColor, scene.fogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _fogRange, scene.fogRange, ShaderUniformDataType.Vec2);
        SetShaderValue(shader, _viewPos, scene.viewPosition, ShaderUniformDataType.Vec3);
    }

    /// <summary>Emitted colour (rgb) and how unlit the draw is (a: 0 lit, 1 unlit); set only on change.</summary>
    public void SetEmission(Vector4 emission)
    {
        if (emission == _lastEmission) return;
        _lastEmission = emission;
        SetShaderValue(shader, _emission, emission, ShaderUniformDataType.Vec4);
    }

    public unsafe void SetTint(Color color) => material.Maps[(int)MaterialMapIndex.Diffuse].Color = RaylibConvert.ToRl(color);

    /// <summary>The texture sampled by the next draws of a textured variant.</summary>
    public unsafe void SetTexture(Raylib_cs.Texture2D texture) => material.Maps[(int)MaterialMapIndex.Diffuse].Texture = texture;

    /// <summary>Releases the shader and the material's map array.</summary>
    public void Dispose() => UnloadMaterial(material);
}
