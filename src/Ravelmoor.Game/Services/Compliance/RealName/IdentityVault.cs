using System.Security.Cryptography;
using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Encrypts personal data with a key of this installation's own, kept in a file that only its user can read.</summary>
sealed class IdentityVault
{
    static string KeyPath => Path.Combine(World.Current.DataFolder, "identity.key");

    string Key => field ??= FileUtil.ReadFileByPath(KeyPath) is var key && AesGcm.IsKey(key) ? key : MakeKey();

    public string Seal(string text) => AesGcm.Encrypt(text, Key);

    /// <summary>Null when the text was not sealed with this key.</summary>
    public string? Open(string text)
    {
        try
        {
            return AesGcm.Decrypt(text, Key);
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return null;
        }
    }

    static string MakeKey()
    {
        string key = RandomNumberGenerator.GetHexString(64);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // On Windows the data folder is the user's own already.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            File.Delete(KeyPath);
            using var file = new FileStream(KeyPath, options);
            file.Write(Encoding.ASCII.GetBytes(key));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.e($"{KeyPath} cannot be written: {error.Message}");
        }
        return key;
    }
}
