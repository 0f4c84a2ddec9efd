using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zirudi.SaveGameSystem;

/// <summary>Keeps the random password of each database, itself encrypted. A blank one counts as missing.</summary>
public static class SgPassManager
{
    private const int PasswordLength = 32;
    private const string characters = "abcdefghijklmnopqrstuvwxyz0123456789!@#$%^&*()ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string pF = SaveSettings.PasswordTemplate;

    public static string GetOrCreateDbPassInFile(string? filePath, string databaseId) =>
        ReadDbPassInFile(filePath, databaseId) ?? CreateDbPassInFile(filePath, databaseId);

    /// <summary>The stored password, or null when the file is missing or blank.</summary>
    /// <exception cref="CryptographicException">The file does not decrypt, or not to a password.</exception>
    /// <exception cref="UnreadableFileException">Something other than a password file is in its place.</exception>
    public static string? ReadDbPassInFile(string? filePath, string databaseId)
    {
        var stored = StoredText(filePath);
        return string.IsNullOrWhiteSpace(stored) ? null : Checked(SGAesEncrypt.DecryptString(stored, GetP(databaseId)));
    }

    /// <summary>The password of a file that no longer decrypts, if the blocks that hold it are still whole.</summary>
    /// <remarks>A file cut short still starts with them, in whole groups of four Base64 characters.</remarks>
    public static string? SalvageDbPassInFile(string? filePath, string databaseId)
    {
        var text = StoredText(filePath)?.Trim() ?? "";
        var bytes = new byte[text.Length / 4 * 3];
        if (!Convert.TryFromBase64String(text[..(text.Length / 4 * 4)], bytes, out var length)
            || length < PasswordLength)
        {
            return null;
        }

        var keyBytes = SGAesEncrypt.GetKeyBytes(GetP(databaseId));
        var plain = SGAesEncrypt.DecryptWholeBlocks(bytes.AsSpan(0, PasswordLength), keyBytes);
        var password = Encoding.ASCII.GetString(plain);
        return IsPassword(password) ? password : null;
    }

    /// <summary>Makes a new password and stores it, in place of whatever the file held.</summary>
    public static string CreateDbPassInFile(string? filePath, string databaseId)
    {
        var password = RandomDbPass();
        StoreDbPassInFile(filePath, databaseId, password);
        return password;
    }

    public static void StoreDbPassInFile(string? filePath, string databaseId, string password)
    {
        CheckPath(filePath);
        var folder = Path.GetDirectoryName(filePath);
        if (string.IsNullOrEmpty(folder))
        {
            throw new ArgumentException("Directory path cannot empty!");
        }

        Directory.CreateDirectory(folder);
        AtomicFile.Write(filePath, Encoding.ASCII.GetBytes(SGAesEncrypt.EncryptString(password, GetP(databaseId))));
    }

    public static string GetOrCreateDbPassInPreferences(string databaseId)
    {
        var name = SGAesEncrypt.EncryptString($"sg.pass_manager.db.{databaseId}", GetP(databaseId));
        var stored = Preferences.Get(name);
        if (!string.IsNullOrWhiteSpace(stored))
        {
            return SGAesEncrypt.DecryptString(stored, GetP(databaseId));
        }

        var password = RandomDbPass();
        Preferences.Set(name, SGAesEncrypt.EncryptString(password, GetP(databaseId)));
        return password;
    }

    private static string? StoredText(string? filePath)
    {
        CheckPath(filePath);
        return RegularFile.ReadAll(filePath) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
    }

    private static void CheckPath([NotNull] string? filePath)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            throw new ArgumentException("File path cannot empty!");
        }
    }

    /// <summary>A wrong key may still end in valid padding, and what it gives is no password.</summary>
    private static string Checked(string password) =>
        IsPassword(password) ? password : throw new CryptographicException("The password file holds no password.");

    private static bool IsPassword(string text) =>
        text.Length == PasswordLength && !text.AsSpan().ContainsAnyExcept(characters);

    private static string GetP(string databaseId) => string.Format(CultureInfo.InvariantCulture, pF, databaseId);

    private static string RandomDbPass() => RandomNumberGenerator.GetString(characters, PasswordLength);
}
