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

    public static string GetOrCreateDbPassInFile(string? filePath, string databaseId)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            throw new ArgumentException("File path cannot empty!");
        }

        var stored = File.Exists(filePath) ? File.ReadAllText(filePath) : null;
        return GetOrCreate(stored, databaseId, cipherText =>
        {
            var folder = Path.GetDirectoryName(filePath);
            if (string.IsNullOrEmpty(folder))
            {
                throw new ArgumentException("Directory path cannot empty!");
            }

            Directory.CreateDirectory(folder);
            AtomicFile.Write(filePath, Encoding.ASCII.GetBytes(cipherText));
        });
    }

    public static string GetOrCreateDbPassInPreferences(string databaseId)
    {
        var name = SGAesEncrypt.EncryptString($"sg.pass_manager.db.{databaseId}", GetP(databaseId));
        return GetOrCreate(Preferences.Get(name), databaseId, cipherText => Preferences.Set(name, cipherText));
    }

    private static string GetOrCreate(string? stored, string databaseId, Action<string> store)
    {
        if (!string.IsNullOrWhiteSpace(stored))
        {
            return SGAesEncrypt.DecryptString(stored, GetP(databaseId));
        }

        var password = RandomDbPass();
        store(SGAesEncrypt.EncryptString(password, GetP(databaseId)));
        return password;
    }

    private static string GetP(string databaseId) => string.Format(CultureInfo.InvariantCulture, pF, databaseId);

    private static string RandomDbPass() => RandomNumberGenerator.GetString(characters, PasswordLength);
}
