namespace Kettlewick.Engine.Raylib;

/// <summary>GLSL 330 sources of the lit shader: one directional light, ambient, distance fog, vertex colours.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Names such as vertexPosition, mvp and matModel are ones Raylib looks up by default. The
    /// normal uses w = 0, so translation does not affect it.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The instanced variant: the model matrix arrives per instance; mvp holds view·projection only.</summary>
    public const string VertexInstanced = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = transpose(inverse(mat3(instanceTransform))) * vertexNormal;
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// The tinted instanced variant, lit per vertex: each instance's colour rides in its matrix's bottom row (unused by
    /// an affine transform). For the flat faces of boxes this is the per-pixel result; on the few pixels of a small
    /// round part the difference does not show.
    /// </summary>
    public static string VertexTinted(bool fogged) => "#version 330\n" + (fogged ? "#define FOG\n" : "") + VertexTintedBody;

    private const string VertexTintedBody = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        #ifdef FOG
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 viewPos;
        #endif
        out vec4 fragColor;
        void main()
        {
            vec3 world = mat4x3(instanceTransform) * vec4(vertexPosition, 1.0);
            vec4 base = vertexColor * vec4(instanceTransform[0][3], instanceTransform[1][3], instanceTransform[2][3], instanceTransform[3][3]);
            vec3 normal = normalize(transpose(inverse(mat3(instanceTransform))) * vertexNormal);
            vec3 lit = base.rgb * (ambient + lightColor * max(dot(normal, -lightDir), 0.0));
        #ifdef FOG
            float fog = clamp((distance(viewPos, world) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            lit = mix(lit, fogColor, fog);
        #endif
            fragColor = vec4(lit, base.a);
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    public const string FragmentVertexColour = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    /// <summary>
    /// The fragment shader; without a texture it samples none (Raylib's white one would change nothing), without fog
    /// it works none out (for draws that lie wholly nearer than where the fog starts).
    /// </summary>
    public static string Fragment(bool textured, bool fogged) =>
        "#version 330\n" + (textured ? "#define TEXTURED\n" : "") + (fogged ? "#define FOG\n" : "") + FragmentBody;

    private const string FragmentBody = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec4 emission;
        #ifdef FOG
        in vec3 fragPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 viewPos;
        #endif
        out vec4 finalColor;
        void main()
        {
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        #else
            vec4 base = colDiffuse * fragColor;
        #endif
            float diffuse = max(dot(normalize(fragNormal), -lightDir), 0.0);
            vec3 lit = mix(base.rgb * (ambient + lightColor * diffuse), base.rgb, emission.a) + emission.rgb;
        #ifdef FOG
            float fog = clamp((distance(viewPos, fragPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            lit = mix(lit, fogColor, fog);
        #endif
            finalColor = vec4(lit, base.a);
        }
        """;
}
