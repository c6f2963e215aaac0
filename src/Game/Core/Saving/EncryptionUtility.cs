using System.Security.Cryptography;
using System.Text;
using System.Threading;

namespace FirstMonth.Game.Core;

/// <summary>
/// AES-256-CBC as one line of Base64. The vector is the same for every file, because the format has no room for
/// another: this keeps a save from idle editing, and is no place for a secret.
/// </summary>
public static class EncryptionUtility
{
    static int _prepared;

    /// <summary>
    /// The title screen reads or writes the options file as it opens. The first time, the reader's metadata is made and
    /// the system's cipher library is loaded, a dozen milliseconds in all: once in a run, this does both on another core
    /// while the game is still being read.
    /// </summary>
    public static void PrepareAhead()
    {
        if (Interlocked.Exchange(ref _prepared, 1) == 0)
            _ = Task.Run(Prepare);
    }

    static void Prepare()
    {
        try
        {
            using var cipher = Aes.Create();
            var vector = new byte[cipher.BlockSize / 8];
            var sealedUp = cipher.EncryptCbc(Encoding.UTF8.GetBytes(SaveJson.Write(new SaveDataOptionClass())), vector);
            _ = SaveJson.Read<SaveDataOptionClass>(Encoding.UTF8.GetString(cipher.DecryptCbc(sealedUp, vector)));
        }
        // Whatever fails here fails again when a file is read or written, and is reported there.
        catch (Exception) { }
    }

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
