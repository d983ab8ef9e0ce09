namespace Kettlewick.Engine.Audio;

/// <summary>Distance attenuation and stereo position of a source heard from a listener.</summary>
internal static class AudioSpatial
{
    /// <summary>Linear roll-off: full volume up to <paramref name="minDistance"/>, silent from
    /// <paramref name="maxDistance"/> on; <paramref name="spatialBlend"/> 0 ignores distance.</summary>
    public static float Gain(Vector3 source, Vector3 listener, float minDistance, float maxDistance, float spatialBlend)
    {
        if (spatialBlend <= 0f) return 1f;
        float d = Vector3.Distance(source, listener);
        float rolloff = d <= minDistance ? 1f
            : d >= maxDistance ? 0f
            : 1f - (d - minDistance) / (maxDistance - minDistance);
        return 1f + (rolloff - 1f) * spatialBlend;
    }

    /// <summary>-1 when the source is straight to the listener's left, 1 to its right.</summary>
    public static float Pan(Vector3 source, Vector3 listener, Vector3 listenerRight, float spatialBlend)
    {
        var offset = source - listener;
        float length = offset.Length();
        if (spatialBlend <= 0f || length < 1e-5f) return 0f;
        return spatialBlend * Vector3.Dot(offset / length, listenerRight);
    }
}
