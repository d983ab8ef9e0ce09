/*
 * Supplies awkward integers, floats and strings for testing any IPreferenceStore. WriteAll stores
 * the whole set and AssertAll reads it back, so they have to be called in that order on the same
 * data. The keys differ across the three lists, so no sample overwrites another.
 */
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

/// <summary>Values at the edges of each type, written and checked as a set.</summary>
internal static class PreferenceSamples
{
    private static readonly (string Key, int Value)[] Ints =
        [("i.zero", 0), ("i.one", 1), ("i.min", int.MinValue), ("i.max", int.MaxValue), ("", -7)];

    private static readonly (string Key, float Value)[] Floats =
    [
        ("f.zero", 0f), ("f.negative-zero", -0f), ("f.half", 1.5f), ("f.max", float.MaxValue),
        ("f.epsilon", float.Epsilon), ("f.nan", float.NaN), ("f.inf", float.PositiveInfinity),
        ("f.-inf", float.NegativeInfinity),
    ];

    /// <summary>
    /// Covers text outside ASCII, an embedded NUL, SQL quoting in both key and value, and a value
    /// of a million characters.
    /// </summary>
    private static readonly (string Key, string Value)[] Strings =
    [
        ("s.empty", ""), ("s.ключ 鍵 🎮", "héllo wörld ✓ 日本語 🎮"), ("s.nul", "a\0b"),
        ("s.quote'); DROP TABLE prefs;--", "'); DROP TABLE prefs;--"),
        (new string('k', 10_000), new string('v', 1_000_000)),
    ];

    public static void WriteAll(IPreferenceStore store)
    {
        foreach (var (key, value) in Ints) store.SetInt(key, value);
        foreach (var (key, value) in Floats) store.SetFloat(key, value);
        foreach (var (key, value) in Strings) store.SetString(key, value);
    }

    public static void AssertAll(IPreferenceStore store)
    {
        // 12345 is not among the samples, so a missing key cannot pass by returning the default.
        foreach (var (key, value) in Ints) Assert.Equal((key, value), (key, store.GetInt(key, 12345)));
        foreach (var (key, value) in Floats)
        {
            // Compares bit patterns because -0f equals 0f as a number; this way a lost sign is
            // noticed.
            Assert.Equal((key, BitConverter.SingleToInt32Bits(value)),
                (key, BitConverter.SingleToInt32Bits(store.GetFloat(key, 12345f))));
        }
        foreach (var (key, value) in Strings) Assert.Equal((Short(key), value), (Short(key), store.GetString(key, "absent")));
    }

    /// <summary>
    /// Shortens the 10,000-character key to 40 characters and an ellipsis, keeping failure messages
    /// readable.
    /// </summary>
    private static string Short(string key) => key.Length > 40 ? key[..40] + "…" : key;
}
