using System.Security.Cryptography;

namespace FreeKick.Game.Tests;

public sealed class CipherTests
{
    // With the key's size in bits for BITS, and hex() { od -An -v -tx1 | tr -d ' \n'; }
    //   printf %s "$TEXT" | openssl enc -aes-$BITS-cbc -K "$(printf %s "$PASS" | hex)" -iv 0 -a -A
    [Theory]
    [InlineData("Top corner, 골!", "0123456789abcdef0123456789abcdef", "ignffEzPwHIXTXQtyV/GiQJM5O5RFwdlTtNpPasGf0M=")]
    [InlineData("", "0123456789abcdef0123456789abcdef", "iqNiQf3o3wVNwyXGxpW4ng==")]
    [InlineData("Exactly 16 bytes", "sixteen byte key", "a1y9PxAD+rg6vSU1YJ7vlczIoSgNMBO2aX7vdNbR5j4=")]
    [InlineData("Goal", "프리킥의비밀열쇠", "S+DhXY9TR1/2vKsSKDNftg==")]
    public void The_cipher_with_a_direct_key_agrees_with_openssl(string text, string passPhrase, string cipherText)
    {
        Assert.Equal(cipherText, CoreFN.SaveEncryptionDataASE256(text, passPhrase));
        Assert.Equal(text, CoreFN.LoadDecryptionDataASE256(cipherText, passPhrase));
    }

    // In bash, under a UTF-8 locale:
    //   printf %s "$PASS${#PASS}" > seed
    //   for i in $(seq 99); do openssl sha1 -binary -out next seed; mv next seed; done
    //   m=$(for n in "" 1 2; do { printf %s "$n"; cat seed; } | openssl sha1 -binary; done | hex)
    //   printf %s "$TEXT" | iconv -f UTF-8 -t UTF-16LE | openssl enc -aes-256-cbc -K ${m:0:64} -iv ${m:64:32} -a -A
    [Theory]
    [InlineData("Top corner, 골!", "twelve chars", "Kfb2dRbcyjoJ0jy+QJeTjt4e+rjxPnOYey45PJ2vby0=")]
    [InlineData("", "twelve chars", "etwlcg6fE0f91TjEJKYgrg==")]
    [InlineData("Goal", "비밀", "3rVDjYijb7YLP6Nt0PHL1w==")]
    public void The_cipher_with_a_derived_key_agrees_with_openssl(string text, string passPhrase, string cipherText)
    {
        Assert.Equal(cipherText, CoreFN.SaveEncryptionDataASE128(text, passPhrase));
        Assert.Equal(text, CoreFN.LoadDecryptionDataASE128(cipherText, passPhrase));
    }

    [Fact]
    public void A_pass_phrase_that_does_not_fit_is_refused()
    {
        Assert.ThrowsAny<CryptographicException>(() => CoreFN.SaveEncryptionDataASE256("Goal", "too short"));
        Assert.ThrowsAny<CryptographicException>(() => CoreFN.LoadDecryptionDataASE128("3rVDjYijb7YLP6Nt0PHL1w==", "wrong"));
    }
}
