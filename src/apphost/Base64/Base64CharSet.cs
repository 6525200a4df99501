namespace Ductlander.Hosting;

/// <summary>The standard Base64 alphabet, both ways.</summary>
public static class Base64CharSet
{
    public const int MaxSize = 64;
    public const byte PadCharacter = (byte)'=';
    public const string EncodeLookup = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

    private const byte Invalid = 66;

    private static readonly byte[] Values = [.. Enumerable.Range(0, 256).Select(ValueOf)];

    /// <summary>
    /// The six bits that each byte stands for, or <see cref="MaxSize"/> and more if it is not in the alphabet.
    /// </summary>
    public static ReadOnlySpan<byte> DecodeLookup => Values;

    private static byte ValueOf(int character) =>
        EncodeLookup.IndexOf((char)character) is var index and >= 0 ? (byte)index : Invalid;
}
