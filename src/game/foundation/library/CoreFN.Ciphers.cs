using System.Security.Cryptography;
using System.Text;

namespace FreeKick.Game;

// Two AES ciphers (CBC, PKCS #7) that keep a text from a casual look, and no more. Neither detects tampering, and since
// their initialisation vectors are fixed, equal texts and equal beginnings show as such. Keep no secret in them.
// Text that isn't Base64 is a FormatException; a wrong pass phrase is usually, not always, a CryptographicException.
public partial class CoreFN
{
    const int BlockBytes = 16, KeyBytes = 32, DerivationRounds = 100;

    /// <summary>The pass phrase is the key as it stands: 16, 24 or 32 bytes, and as weak as it looks.</summary>
    public static string SaveEncryptionDataASE256(string text, string passPhrase) =>
        Encrypt(Encoding.UTF8.GetBytes(text), DirectKey(passPhrase));

    public static string LoadDecryptionDataASE256(string cipherText, string passPhrase) =>
        Encoding.UTF8.GetString(Decrypt(cipherText, DirectKey(passPhrase)));

    /// <summary>
    /// Takes any pass phrase, and despite its name has a 256-bit key. The key is derived so cheaply, and with so plain a salt,
    /// that guessing pass phrases is quick.
    /// </summary>
    public static string SaveEncryptionDataASE128(string text, string passPhrase) =>
        Encrypt(Encoding.Unicode.GetBytes(text), DerivedKey(passPhrase));

    public static string LoadDecryptionDataASE128(string cipherText, string passPhrase) =>
        Encoding.Unicode.GetString(Decrypt(cipherText, DerivedKey(passPhrase)));

    static (byte[] Key, byte[] Vector) DirectKey(string passPhrase) => (Encoding.UTF8.GetBytes(passPhrase), new byte[BlockBytes]);

    static (byte[] Key, byte[] Vector) DerivedKey(string passPhrase)
    {
        var salt = Encoding.ASCII.GetBytes(passPhrase.Length.Digits());
        using var generator = new PasswordDeriveBytes(passPhrase, salt, "SHA1", DerivationRounds);

        // In one draw: a second would begin with bytes of the key again.
        var material = generator.GetBytes(KeyBytes + BlockBytes);
        return (material[..KeyBytes], material[KeyBytes..]);
    }

    static string Encrypt(byte[] plain, (byte[] Key, byte[] Vector) secret)
    {
        using var aes = Aes.Create();
        aes.Key = secret.Key;
        return Convert.ToBase64String(aes.EncryptCbc(plain, secret.Vector));
    }

    static byte[] Decrypt(string cipherText, (byte[] Key, byte[] Vector) secret)
    {
        using var aes = Aes.Create();
        aes.Key = secret.Key;
        return aes.DecryptCbc(Convert.FromBase64String(cipherText), secret.Vector);
    }
}
