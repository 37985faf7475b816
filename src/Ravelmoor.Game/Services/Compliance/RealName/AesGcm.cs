/*
 * Encrypts and decrypts text so that a wrong key or an altered ciphertext is detected rather than
 * read as garbage. Encrypt packs the nonce and tag with the ciphertext, so Decrypt needs only that
 * string and the same key. Neither checks the key itself, so callers ask IsKey first.
 */
using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.AesGcm;

namespace Ravelmoor.Game.Services;

/// <summary>AES in GCM mode over UTF-8 text. The key is hexadecimal; the result is Base64 of nonce, ciphertext and tag.</summary>
public static class AesGcm
{
    const int NonceBytes = 12;
    const int TagBytes = 16;

    /// <summary>
    /// Two digits make a byte, so these lengths are keys of 16, 24 and 32 bytes.
    /// </summary>
    public static bool IsKey(string? secretKey) =>
        secretKey is { Length: 32 or 48 or 64 } && secretKey.All(char.IsAsciiHexDigit);

    public static string Encrypt(string plainText, string secretKey)
    {
        byte[] plain = Encoding.UTF8.GetBytes(plainText);
        // GCM must not reuse a nonce under one key, so each call draws a new one, and equal texts
        // give different results. Five bytes of text make a box of 12 + 5 + 16 = 33.
        Span<byte> box = [.. RandomNumberGenerator.GetBytes(NonceBytes), .. new byte[plain.Length + TagBytes]];
        using var cipher = new Cipher(Convert.FromHexString(secretKey), TagBytes);
        cipher.Encrypt(box[..NonceBytes], plain, box[NonceBytes..^TagBytes], box[^TagBytes..]);
        return Convert.ToBase64String(box);
    }

    public static string Decrypt(string cipherText, string secretKey)
    {
        Span<byte> box = Convert.FromBase64String(cipherText);
        // Exactly 28 bytes is valid: it is the empty text.
        if (box.Length < NonceBytes + TagBytes)
            throw new CryptographicException("The ciphertext is too short.");
        byte[] plain = new byte[box.Length - NonceBytes - TagBytes];
        using var cipher = new Cipher(Convert.FromHexString(secretKey), TagBytes);
        // Throws a CryptographicException when the tag does not match; IdentityVault.Open turns
        // that into null.
        cipher.Decrypt(box[..NonceBytes], box[NonceBytes..^TagBytes], box[^TagBytes..], plain);
        return Encoding.UTF8.GetString(plain);
    }
}
