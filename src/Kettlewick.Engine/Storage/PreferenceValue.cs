namespace Kettlewick.Engine.Storage;

/// <summary>
/// One stored preference. Ints and floats share <see cref="Bits"/> (a float as its IEEE-754 bit
/// pattern, so NaN and -0 come back exactly); strings use <see cref="Text"/>.
/// </summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Bits, string Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, "");

    public static PreferenceValue Of(float value) =>
        new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), "");

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, value);

    public float Float => BitConverter.Int32BitsToSingle(Bits);
}
