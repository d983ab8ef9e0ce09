namespace Kettlewick.Engine.Animation;

/// <summary>
/// One animator's parameter values and layer weights, laid out by the indices of its controller.
/// Parameters and layers are only ever appended to a controller, so a rebind to a newer version of
/// the same controller keeps the values already set.
/// </summary>
[Serializable]
internal sealed class AnimatorParameterValues
{
    private float[] floats = Array.Empty<float>();
    private int[] ints = Array.Empty<int>();
    private float[] layerWeights = { 1f };
    private AnimatorController? definition;
    private int version = -1;

    public AnimatorController? Definition => definition;

    public int LayerCount => layerWeights.Length;

    /// <summary>Lays the values out for <paramref name="controller"/>; true when anything changed.</summary>
    public bool Bind(AnimatorController? controller)
    {
        if (ReferenceEquals(controller, definition) && (controller is null || controller.Version == version)) return false;
        int keep = ReferenceEquals(controller, definition) ? floats.Length : 0;
        int keepLayers = ReferenceEquals(controller, definition) ? layerWeights.Length : 1;
        definition = controller;
        version = controller?.Version ?? -1;

        var parameters = controller?.parameters ?? Array.Empty<AnimatorControllerParameter>();
        Array.Resize(ref floats, parameters.Count);
        Array.Resize(ref ints, parameters.Count);
        for (int i = keep; i < parameters.Count; i++)
        {
            var p = parameters[i];
            floats[i] = p.defaultFloat;
            ints[i] = p.type switch
            {
                AnimatorControllerParameterType.Int => p.defaultInt,
                AnimatorControllerParameterType.Bool => p.defaultBool ? 1 : 0,
                _ => 0,
            };
        }

        var layers = controller?.layers;
        Array.Resize(ref layerWeights, Math.Max(1, layers?.Count ?? 1));
        layerWeights[0] = 1f;
        for (int i = keepLayers; i < layerWeights.Length; i++) layerWeights[i] = layers![i].defaultWeight;
        return true;
    }

    /// <summary>The index of the parameter with this hash if it is of one of the accepted kinds, else -1.</summary>
    public int Find(int hash, AnimatorControllerParameterType kind, AnimatorControllerParameterType alsoAccepted)
    {
        if (definition is null) return -1;
        int index = definition.IndexOfParameter(hash);
        if (index < 0) return -1;
        var type = definition.parameters[index].type;
        return type == kind || type == alsoAccepted ? index : -1;
    }

    public float GetFloat(int index) => index >= 0 ? floats[index] : 0f;

    public void SetFloat(int index, float value) => floats[index] = value;

    public int GetInt(int index) => index >= 0 ? ints[index] : 0;

    public void SetInt(int index, int value) => ints[index] = value;

    /// <summary>Reads a set trigger and clears it.</summary>
    public bool Consume(int index)
    {
        if (index < 0 || ints[index] == 0) return false;
        ints[index] = 0;
        return true;
    }

    public float GetLayerWeight(int layer) => layer >= 0 && layer < layerWeights.Length ? layerWeights[layer] : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < layerWeights.Length) layerWeights[layer] = weight;
    }
}
