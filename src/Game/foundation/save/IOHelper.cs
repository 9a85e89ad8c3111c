/*
 * Turns an object into a file and back for SaveFile. SetData serializes, encrypts, encodes as
 * Base64 and hands the text to CreateFile; GetData undoes these steps in reverse order. Nothing is
 * caught here: bad Base64, failed decryption and malformed JSON surface as exceptions that
 * SaveFile takes as signs of a damaged save.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace FerroWind.Game;

/// <summary>Keeps an object in a file as JSON, encrypted under the save key and written as Base64.</summary>
public static class IOHelper
{
    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Whenever this is interrupted, the file holds either its old text or the new one.</summary>
    public static void CreateFile(string path, string text)
    {
        // The draft lies in the target's own folder, so the move below is a rename within one
        // volume and not a copy.
        string draft = Path.Combine(Path.GetDirectoryName(path) ?? "", $"writing-{Path.GetFileName(path)}");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            // The bytes must be on the disk before the rename, or a power cut could leave the
            // final name on an incomplete file.
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    public static void SetData<T>(string path, T data) =>
        CreateFile(path, RijndaelEncrypt(SerializeObject(data), GameSettings.Current.SaveKey));

    /// <summary>None for an empty file.</summary>
    public static T? GetData<T>(string path) where T : class =>
        File.ReadAllText(path) is { Length: > 0 } text
            ? DeserializeObject<T>(RijndaelDecrypt(text, GameSettings.Current.SaveKey))
            : null;

    public static string SerializeObject<T>(T data) => JsonSerializer.Serialize(data, typeof(T), SaveJson.Format);

    public static T? DeserializeObject<T>(string json) where T : class =>
        JsonSerializer.Deserialize(json, typeof(T), SaveJson.Format) as T;

    public static string RijndaelEncrypt(string text, string key)
    {
        using var aes = Cipher(key);
        // Padding adds 1 to 16 bytes: 16 bytes of text become 32 encrypted ones, or 44 Base64
        // characters.
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string base64, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
    }

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        // The key must come to 16, 24 or 32 bytes in UTF-8; the setter throws on other lengths.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
