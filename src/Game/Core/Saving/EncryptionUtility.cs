using System.Security.Cryptography;
using System.Text;

namespace FirstMonth.Game.Core;

/// <summary>
/// AES-256-CBC as one line of Base64. The vector is the same for every file, because the format has no room for
/// another: this keeps a save from idle editing, and is no place for a secret.
/// </summary>
public static class EncryptionUtility
{
    public static string Encrypt(string plainText, GameSettings settings)
    {
        using var cipher = CreateCipher(settings);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV));
    }

    public static string Decrypt(string cipherText, GameSettings settings)
    {
        using var cipher = CreateCipher(settings);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), cipher.IV));
    }

    public static void SaveEncryptedJson(IStorage storage, string name, string json, GameSettings settings) =>
        storage.WriteText(name, Encrypt(json, settings));

    /// <returns>Null when there is no such file.</returns>
    public static string? LoadEncryptedJson(IStorage storage, string name, GameSettings settings) =>
        storage.Exists(name) ? Decrypt(storage.ReadText(name), settings) : null;

    static Aes CreateCipher(GameSettings settings)
    {
        if (settings.CipherProblem is { } problem)
            throw new InvalidDataException(problem);
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(settings.SaveKey);
        cipher.IV = Encoding.UTF8.GetBytes(settings.SaveIv);
        return cipher;
    }
}
