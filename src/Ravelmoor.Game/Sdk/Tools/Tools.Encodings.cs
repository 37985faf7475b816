/*
 * Turns UTF-8 text into MD5 hex, Base64 or AES ciphertext, the last two also back again.
 * AesEncrypt and AesDecrypt both build their cipher in CreateAes and need the same key and mode,
 * since the mode also decides whether an IV leads the data.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Q_SDK;

// Hashes, Base64 and AES over UTF-8 text.
public static partial class Tools
{
    const int AesBlockBytes = 16;

    [return: NotNullIfNotNull(nameof(text))]
    public static string? md5(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        // Null or empty text is logged and handed back as it came, not hashed.
        Log.e("需要 MD5 的字符串为空");
        return text;
    }

    public static string md5file(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception error)
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>Base64 of the ciphertext. In every mode but ECB a random IV comes first.</summary>
    public static string? AesEncrypt(string? text, string? key, CipherMode mode = CipherMode.ECB)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(key))
            return null;
        using var aes = CreateAes(key, mode);
        using var encryptor = aes.CreateEncryptor();
        var plain = Encoding.UTF8.GetBytes(text);
        var cipher = encryptor.TransformFinalBlock(plain, 0, plain.Length);
        // "hello" is padded to one block of 16 bytes, 24 characters of Base64. In CBC the IV makes
        // that 32 bytes and 44 characters.
        return Convert.ToBase64String(mode == CipherMode.ECB ? cipher : [.. aes.IV, .. cipher]);
    }

    public static string? AesDecrypt(string? text, string key, CipherMode mode = CipherMode.ECB)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var bytes = Convert.FromBase64String(text);
        var start = mode == CipherMode.ECB ? 0 : AesBlockBytes;
        using var aes = CreateAes(key, mode);
        // Must come before CreateDecryptor, which takes the IV that is set at that moment.
        if (start > 0)
            aes.IV = [.. bytes.Take(start)];
        using var decryptor = aes.CreateDecryptor();
        return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(bytes, start, bytes.Length - start));
    }

    static Aes CreateAes(string key, CipherMode mode)
    {
        var aes = Aes.Create();
        // The key must be 16, 24 or 32 bytes long in UTF-8, or this throws. The caller disposes
        // the returned object.
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.Mode = mode;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }
}
