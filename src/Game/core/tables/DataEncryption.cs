using System.Security.Cryptography;
using System.Text;

namespace OrbitShore.Game.tavrenik;

/// <summary>The cipher of the table files: Base64 of AES-256. The key ships, so it only deters casual edits.</summary>
public static class DataEncryption
{
    public static string EncryptString(string text) => EncryptString(text, GameConfigValue.TableKey);

    public static string EncryptString(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>What the game enciphers is whole UTF-8, so a damaged block rarely deciphers.</summary>
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The plain text, or null when <paramref name="text"/> was not enciphered with this build's key or is damaged.</summary>
    public static string? DecryptString(string text)
    {
        if (text.Length == 0)
            return "";
        if (text.Length % 4 != 0)
            return null;

        try
        {
            using var aes = Cipher(GameConfigValue.TableKey);
            return Strict.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
