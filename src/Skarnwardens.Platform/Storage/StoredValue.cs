namespace Skarnwardens.Platform.Storage;

/// <summary>The type that a value was set with, which a read must ask for.</summary>
enum StoredType
{
    Int,
    Float,
    String,
}

/// <summary>One value of the store. A float is held as its bits, so that NaN equals itself and -0 is not 0.</summary>
readonly record struct StoredValue(StoredType Type, int Bits, string? Text)
{
    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public static StoredValue Of(int value) => new(StoredType.Int, value, null);

    public static StoredValue Of(float value) => new(StoredType.Float, BitConverter.SingleToInt32Bits(value), null);

    public static StoredValue Of(string value) => new(StoredType.String, 0, value);
}
