using System.Security.Cryptography;

namespace Quorvel.Game.State;

/// <summary>
/// The AES key and IV of the save files, as Base64 text. They only keep casual readers out of the files
/// (the same pair is used for every write); a build can set its own pair through the environment.
/// Files written with one pair cannot be read with another.
/// </summary>
public sealed record SaveCipherSettings(string Key, string IV)
{
    public const string KeyVariable = "QUORVEL_SAVE_KEY";
    public const string IVVariable = "QUORVEL_SAVE_IV";

    public static SaveCipherSettings Default { get; } = new("P6bAEegvUqPhXR2h36x7SAF4+jk2THkSNBU9nERzabY=", "49ezz0ivVfTStGZn42R2BA==");

    /// <summary>The pair the environment names, each part falling back to the default.</summary>
    public static SaveCipherSettings FromEnvironment() => new(
        NonEmpty(Environment.GetEnvironmentVariable(KeyVariable)) ?? Default.Key,
        NonEmpty(Environment.GetEnvironmentVariable(IVVariable)) ?? Default.IV);

    /// <summary>An AES-256 CBC cipher with PKCS7 padding; a key or IV of the wrong size is refused.</summary>
    public Aes CreateCipher()
    {
        var key = Convert.FromBase64String(Key);
        var iv = Convert.FromBase64String(IV);
        if (key.Length != 32 || iv.Length != 16)
            throw new CryptographicException($"The save key must be 32 bytes and the IV 16 bytes (got {key.Length} and {iv.Length})");
        var aes = Aes.Create();
        aes.Key = key;
        aes.IV = iv;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value.Trim();
}
