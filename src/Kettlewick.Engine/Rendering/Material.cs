namespace Kettlewick.Engine.Rendering;

/// <summary>
/// How a surface is shaded: base colour, optional texture, emission, unlit and transparent switches, and
/// named shader properties. "_Color" and "_EmissionColor" are the colour and emission.
/// </summary>
public sealed class Material
{
    private static int s_nextId;
    private Dictionary<string, Color>? _colors;
    private Dictionary<string, float>? _floats;

    public Material(Color color, string name = "Material")
    {
        this.color = color;
        this.name = name;
    }

    public Material() : this(Color.white) { }

    /// <summary>A copy with its own properties.</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        emission = source.emission;
        unlit = source.unlit;
        transparent = source.transparent;
        if (source._colors != null) _colors = new Dictionary<string, Color>(source._colors);
        if (source._floats != null) _floats = new Dictionary<string, float>(source._floats);
    }

    /// <summary>The white material renderers use until given one; shared, so do not edit it.</summary>
    public static Material defaultMaterial { get; } = new(Color.white, "Default");

    /// <summary>Identifies the material for batching (draws that share it can be merged).</summary>
    public int id { get; } = Interlocked.Increment(ref s_nextId);

    public string name { get; set; }
    public Color color { get; set; }
    public Texture2D? mainTexture { get; set; }

    /// <summary>Light the surface gives off, added after lighting.</summary>
    public Color emission { get; set; } = Color.black;

    /// <summary>Drawn in its own colour, ignoring the light.</summary>
    public bool unlit { get; set; }

    /// <summary>Blended over what is behind, drawn after the opaque geometry. Also true while the colour's alpha is below 1.</summary>
    public bool transparent { get; set; }

    public bool isTransparent => transparent || color.a < 1f;

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case "_Color": color = value; break;
            case "_EmissionColor": emission = value; break;
            default: (_colors ??= new Dictionary<string, Color>(StringComparer.Ordinal))[property] = value; break;
        }
    }

    /// <summary>The named colour; black when it was never set.</summary>
    public Color GetColor(string property) => property switch
    {
        "_Color" => color,
        "_EmissionColor" => emission,
        _ => _colors != null && _colors.TryGetValue(property, out var c) ? c : Color.black,
    };

    public void SetFloat(string property, float value) => (_floats ??= new Dictionary<string, float>(StringComparer.Ordinal))[property] = value;

    /// <summary>The named number; 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats != null && _floats.TryGetValue(property, out var f) ? f : 0f;

    public bool HasProperty(string property) =>
        property is "_Color" or "_EmissionColor" || (_colors?.ContainsKey(property) ?? false) || (_floats?.ContainsKey(property) ?? false);
}
