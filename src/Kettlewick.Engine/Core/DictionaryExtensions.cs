namespace Kettlewick.Engine.Core;

public static class DictionaryExtensions
{
    /// <summary>The value under <paramref name="key"/>, made empty and stored first if there is none.</summary>
    public static TValue GetOrNew<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull
        where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out var value))
        {
            value = new TValue();
            dictionary[key] = value;
        }
        return value;
    }
}
