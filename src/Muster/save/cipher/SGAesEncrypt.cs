/*
 * Encrypts and decrypts byte arrays, texts and single integers for the save files. The overloads
 * that take a text key turn it into 32 bytes and pass on to those that take bytes. These build a
 * transform through CreateAes, which sets the same mode, padding and vector for both directions,
 * and run the data through PerformCryptography in one call. DecryptWholeBlocks goes its own way,
 * to read a cipher whose end is missing. Apart from the lazily built vector no state is shared,
 * and a change to any setting in CreateAes leaves existing files undecryptable.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Zirudi.SaveGameSystem;

/// <summary>The cipher of the save files: AES-256 in CBC mode with PKCS#7 padding and one fixed vector.</summary>
public class SGAesEncrypt
{
    private const int KeyLength = 32;
    private const int IVLength = 16;
    private const string m_defaultIV = SaveSettings.InitialisationVector;

    /// <summary>
    /// Built on first use and then kept. The present setting has exactly 16 characters, so Fit
    /// neither pads nor cuts it.
    /// </summary>
    private static readonly Lazy<byte[]> m_defaultIVBytes = new(() => string.IsNullOrEmpty(m_defaultIV)
        ? throw new InvalidOperationException("Default IV không được để trống")
        : Encoding.ASCII.GetBytes(Fit(m_defaultIV, IVLength)));

    /// <summary>
    /// Gives a fresh copy, so a caller that writes into the array does not change the vector of
    /// later calls.
    /// </summary>
    public static byte[] GetIV() => [.. m_defaultIVBytes.Value];

    /// <summary>The ASCII bytes of a key text, once it is padded with blanks or cut to 32 characters.</summary>
    public static byte[] GetKeyBytes(string? key) => Encoding.ASCII.GetBytes(ValidateAndFixKeyString(key));

    public static byte[] EncryptBytes(byte[]? plainBytes, string? key) => EncryptBytes(plainBytes, GetKeyBytes(key));

    public static byte[] EncryptBytes(byte[]? plainBytes, byte[]? keyBytes)
    {
        using var encryptor = CreateEncryptor(keyBytes);
        return EncryptBytes(plainBytes, encryptor);
    }

    /// <summary>
    /// An empty array is accepted, unlike null: padding fills a whole block, so it gives 16 bytes.
    /// The caller keeps ownership of the transform and disposes it.
    /// </summary>
    public static byte[] EncryptBytes(byte[]? plainBytes, ICryptoTransform encryptor) =>
        PerformCryptography(plainBytes ?? throw new ArgumentException("PlainBytes null!"), encryptor);

    public static byte[] DecryptBytes(byte[]? cipherBytes, string? key) => DecryptBytes(cipherBytes, GetKeyBytes(key));

    public static byte[] DecryptBytes(byte[]? cipherBytes, byte[]? keyBytes)
    {
        using var decryptor = CreateDecryptor(keyBytes);
        return DecryptBytes(cipherBytes, decryptor);
    }

    /// <summary>
    /// The key is converted before the text is looked at, so an empty key throws even when the text
    /// is null or empty.
    /// </summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public static string? EncryptString(string? plainText, string? key) => EncryptString(plainText, GetKeyBytes(key));

    /// <summary>Gives Base64 text. Here and in the other text forms, null and empty pass through.</summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public static string? EncryptString(string? plainText, byte[]? keyBytes)
    {
        using var encryptor = CreateEncryptor(keyBytes);
        return EncryptString(plainText, encryptor);
    }

    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptString(string? cipherText, string? key) => DecryptString(cipherText, GetKeyBytes(key));

    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptString(string? cipherText, byte[]? keyBytes)
    {
        using var decryptor = CreateDecryptor(keyBytes);
        return DecryptString(cipherText, decryptor);
    }

    /// <summary>
    /// Undoes EncryptString in reverse order: Base64 to cipher bytes, those to plain bytes, and
    /// these to text as UTF-8. Text that is not Base64 throws a FormatException, and a cipher with
    /// bad padding a CryptographicException.
    /// </summary>
    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptString(string? cipherText, ICryptoTransform decryptor) =>
        string.IsNullOrEmpty(cipherText)
            ? cipherText
            : Encoding.UTF8.GetString(DecryptBytes(Convert.FromBase64String(cipherText), decryptor));

    [return: NotNullIfNotNull(nameof(plainText))]
    public static byte[]? EncryptStringToBytes(string? plainText, string? key) =>
        EncryptStringToBytes(plainText, GetKeyBytes(key));

    /// <summary>
    /// The switch comes before any use of the key, so null and empty text return without the key
    /// bytes being checked.
    /// </summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public static byte[]? EncryptStringToBytes(string? plainText, byte[]? keyBytes) => plainText switch
    {
        null => null,
        "" => [],
        _ => EncryptBytes(Encoding.UTF8.GetBytes(plainText), keyBytes),
    };

    [return: NotNullIfNotNull(nameof(cipherBytes))]
    public static string? DecryptBytesToString(byte[]? cipherBytes, string? key) =>
        DecryptBytesToString(cipherBytes, GetKeyBytes(key));

    [return: NotNullIfNotNull(nameof(cipherBytes))]
    public static string? DecryptBytesToString(byte[]? cipherBytes, byte[]? keyBytes) => cipherBytes switch
    {
        null => null,
        [] => "",
        _ => Encoding.UTF8.GetString(DecryptBytes(cipherBytes, keyBytes)),
    };

    /// <summary>The plain bytes of each whole block of a cipher that may have lost its end, unpadded.</summary>
    /// <remarks>In CBC mode a block decrypts from the one before it, so what is left of a cut cipher reads.</remarks>
    public static byte[] DecryptWholeBlocks(ReadOnlySpan<byte> cipherBytes, byte[]? keyBytes)
    {
        using var aes = CreateAes(keyBytes);
        // Integer division drops the incomplete block: of 40 bytes, 40 / 16 * 16 = 32 are
        // decrypted and the last 8 ignored. Padding must be off, because a cut cipher has usually
        // lost the block that ends in it. If that block is still there, its padding bytes stay in
        // the result.
        return aes.DecryptCbc(cipherBytes[..(cipherBytes.Length / IVLength * IVLength)], GetIV(), PaddingMode.None);
    }

    public static byte[] EncryptInt(int plainValue, string? key) => EncryptInt(plainValue, GetKeyBytes(key));

    public static byte[] EncryptInt(int plainValue, byte[]? keyBytes)
    {
        var plainBytes = new byte[sizeof(int)];
        // The byte order is fixed, so a value reads back the same on any processor. The 4 bytes
        // are padded to one block of 16.
        BinaryPrimitives.WriteInt32LittleEndian(plainBytes, plainValue);
        return EncryptBytes(plainBytes, keyBytes);
    }

    public static int DecryptInt(byte[]? cipherBytes, string? key) => DecryptInt(cipherBytes, GetKeyBytes(key));

    /// <summary>
    /// Takes the first four plain bytes and ignores further ones. Fewer than four throw an
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static int DecryptInt(byte[]? cipherBytes, byte[]? keyBytes) =>
        BinaryPrimitives.ReadInt32LittleEndian(DecryptBytes(cipherBytes, keyBytes));

    private static string? EncryptString(string? plainText, ICryptoTransform encryptor) =>
        string.IsNullOrEmpty(plainText)
            ? plainText
            : Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(plainText), encryptor));

    /// <summary>
    /// Empty input is refused here though encryption accepts it: padding makes a complete cipher at
    /// least 16 bytes long, so an empty one cannot have come from EncryptBytes.
    /// </summary>
    private static byte[] DecryptBytes(byte[]? cipherBytes, ICryptoTransform decryptor) => cipherBytes is null or []
        ? throw new ArgumentException("CipherBytes null!")
        : PerformCryptography(cipherBytes, decryptor);

    private static byte[] PerformCryptography(byte[] data, ICryptoTransform cryptoTransform) =>
        cryptoTransform.TransformFinalBlock(data, 0, data.Length);

    private static ICryptoTransform CreateEncryptor(byte[]? key)
    {
        // The Aes object is disposed on return, while the transform made from it stays usable and
        // is the caller's to dispose.
        using var aes = CreateAes(key);
        return aes.CreateEncryptor();
    }

    private static ICryptoTransform CreateDecryptor(byte[]? key)
    {
        using var aes = CreateAes(key);
        return aes.CreateDecryptor();
    }

    private static Aes CreateAes(byte[]? key)
    {
        // Must come before the key is set: Aes itself also takes keys of 16 or 24 bytes and would
        // then quietly use a shorter cipher.
        ValidateKeyBytes(key);
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = key;
        aes.IV = GetIV();
        return aes;
    }

    private static string ValidateAndFixKeyString(string? key) =>
        string.IsNullOrEmpty(key) ? throw EmptyKey() : Fit(key, KeyLength);

    private static void ValidateKeyBytes([NotNull] byte[]? key)
    {
        if (key is null or [])
        {
            throw EmptyKey();
        }

        // Key bytes are not padded or cut as key texts are; any other length is an error.
        if (key.Length != KeyLength)
        {
            throw new CryptographicException("Key must have a length of 32");
        }
    }

    private static CryptographicException EmptyKey() => new("Key cannot null or empty");

    /// <summary>
    /// Padding first keeps the range within the text. With a length of 4, "ab" becomes "ab" and two
    /// blanks, and "abcdef" becomes "abcd".
    /// </summary>
    private static string Fit(string text, int length) => text.PadRight(length)[..length];
}
