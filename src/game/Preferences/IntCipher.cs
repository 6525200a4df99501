namespace Ductlander.Game;

/// <summary>Disguises a number on its way into the preferences.</summary>
public interface IIntCipher
{
    int Encrypt(int source);

    int Decrypt(int encrypted);
}

/// <summary>Leaves numbers as they are.</summary>
public sealed class DummyIntCipher : IIntCipher
{
    public int Encrypt(int source) => source;

    public int Decrypt(int encrypted) => encrypted;
}

/// <summary>Byte tables for a cipher to mix into what it stores. They guard no secret.</summary>
public static class CipherKeys
{
    public static ReadOnlySpan<byte> Money => [37, 211, 94, 8, 163, 72, 249, 120, 55, 186];
}
