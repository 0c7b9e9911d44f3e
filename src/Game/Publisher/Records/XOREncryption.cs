using System.Text;

namespace Wallwarden.Game.Publisher.Records;

/// <summary>Keeps a text from being read at a glance. It is a scrambler, and no place for a secret.</summary>
public static class XOREncryption
{
    /// <summary>Scrambles the data in place; doing it again brings it back.</summary>
    public static byte[] Encode(byte[] data, byte[] key)
    {
        for (var i = 0; i < data.Length; i++)
        {
            data[i] ^= key[i % key.Length];
        }

        return data;
    }

    public static string Encrypt(string text, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(key)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string text, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(text), Encoding.UTF8.GetBytes(key)));
}
