/*
 * Draws part of an uploaded mesh by setting the shader, uniforms, texture and vertex array through
 * Rlgl, then unbinding them. MeshDrawer calls it for runs of blocks in view. View and projection
 * come from Rlgl's current state, so the 3D camera must already be active.
 */
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// Raylib's mesh draw for a run of the mesh's indices: the same uniforms, worked out by the same functions, so what
/// it draws matches the whole mesh drawn by Raylib pixel for pixel.
/// </summary>
internal static class IndexRunDraw
{
    public static unsafe void Draw(in RlMesh mesh, in Raylib_cs.Material material, in Matrix4x4 transform, int firstIndex, int indexCount)
    {
        var shader = material.Shader;
        int* locs = shader.Locs;
        Rlgl.EnableShader(shader.Id);
        var diffuse = material.Maps[(int)MaterialMapIndex.Diffuse];
        int tint = locs[(int)ShaderLocationIndex.ColorDiffuse];
        // A negative location means the shader has no such uniform, so the upload is skipped.
        if (tint >= 0)
        {
            var c = diffuse.Color;
            var values = new Vector4(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
            Rlgl.SetUniform(tint, &values, (int)ShaderUniformDataType.Vec4, 1);
        }
        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        var model = Raymath.MatrixMultiply(transform, Rlgl.GetMatrixTransform());
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixView], view);
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixProjection], projection);
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixModel], model);
        // The inverse transpose keeps normals perpendicular to surfaces under uneven scaling.
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixNormal], Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        uint texture = diffuse.Texture.Id;
        if (texture != 0)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture);
            int sampler = locs[(int)ShaderLocationIndex.MapAlbedo], unit = 0;
            if (sampler >= 0) Rlgl.SetUniform(sampler, &unit, (int)ShaderUniformDataType.Int, 1);
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        // Raymath applies the left matrix first: model, then view, then projection.
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Raymath.MatrixMultiply(model, view), projection));
        // Both numbers count indices, not triangles: a run from 96 to 192 passes 96 and 96,
        // drawing 32 triangles. The null buffer means indices come from the bound vertex array.
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        if (texture != 0)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.DisableTexture();
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static void SetMatrix(int location, in Matrix4x4 m)
    {
        if (location >= 0) Rlgl.SetUniformMatrix(location, m);
    }
}
