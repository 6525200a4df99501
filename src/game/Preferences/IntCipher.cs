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
