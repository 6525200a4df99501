using System.Security.Cryptography;
using System.Text;

namespace Ductlander.Framework;

/// <summary>Digests, in lower-case hexadecimal, of data with a salt after it. Texts are taken as UTF-8.</summary>
public static class HashUtilities
{
    public static string Hash(byte[] data, string? salt, HashAlgorithmName algorithm) =>
        Convert.ToHexStringLower(
            CryptographicOperations.HashData(algorithm, [.. data, .. Encoding.UTF8.GetBytes(salt ?? "")])
        );

    public static string Md5Hash(byte[] data, string? salt = null) => Hash(data, salt, HashAlgorithmName.MD5);

    public static string Md5Hash(string textData, string? salt = null) =>
        Md5Hash(Encoding.UTF8.GetBytes(textData), salt);

    public static string Sha1Hash(byte[] data, string? salt = null) => Hash(data, salt, HashAlgorithmName.SHA1);

    public static string Sha1Hash(string textData, string? salt = null) =>
        Sha1Hash(Encoding.UTF8.GetBytes(textData), salt);

    /// <summary>The keyed digest of a text, in Base64.</summary>
    public static string SHA256HMAC(string text, string key) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
}
