/*
 * Pins down the save's encryption and the passwords that serve as its keys. The first two tests
 * call SGAesEncrypt with fixed input and compare results and refusals exactly, so a change of key
 * padding, text encoding or message shows here. The other two ask SgPassManager for a password
 * again and again, from a file and from the preferences, to see when it stays and when it changes.
 */
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

public class CipherTests
{
    // The expected values are from `openssl enc -aes-256-cbc`, with "short" and 27 blanks as the key.
    [Fact]
    public void The_cipher_agrees_with_openssl()
    {
        // In UTF-8 the 30 characters take 33 bytes, as three of them need two each, so the text
        // runs over two blocks of 16 and is padded to 48.
        const string plain = "Đã lưu: sixteen bytes and more";
        const string cipher = "lEJVA1IPfjPGcDCZ2EdrRxyo6KpzSGM3H44ctb/Q37oqy0jcl8w2p1YFefFdCgPR";
        Assert.Equal(cipher, SGAesEncrypt.EncryptString(plain, "short"));
        // A key is filled up with blanks to 32 and cut there, so this longer one equals "short".
        Assert.Equal(plain, SGAesEncrypt.DecryptString(cipher, "short".PadRight(32) + "cut off"));
        Assert.Equal(plain, SGAesEncrypt.DecryptBytesToString(Convert.FromBase64String(cipher), "short"));

        // One block of 16 bytes holds the number; a negative one shows that the sign survives.
        var number = Convert.FromHexString("B5A2D7017B249684F34D1E6220CD7D82");
        Assert.Equal(number, SGAesEncrypt.EncryptInt(-2, "short"));
        Assert.Equal(-2, SGAesEncrypt.DecryptInt(number, "short"));
    }

    [Fact]
    public void Empty_texts_pass_through_and_missing_input_is_refused()
    {
        Assert.Equal("", SGAesEncrypt.EncryptString("", "key"));
        Assert.Null(SGAesEncrypt.DecryptString(null, "key"));
        Assert.Empty(SGAesEncrypt.EncryptStringToBytes("", "key"));
        Assert.Equal("", SGAesEncrypt.DecryptBytesToString([], "key"));
        // Unlike an empty text, an empty byte array is encrypted, and padding alone fills one
        // block.
        Assert.Equal(16, SGAesEncrypt.EncryptBytes([], "key").Length);

        (string Message, Func<object> Call)[] refusals =
        [
            ("Key cannot null or empty", () => SGAesEncrypt.GetKeyBytes("")),
            ("Key cannot null or empty", () => SGAesEncrypt.EncryptInt(1, Array.Empty<byte>())),
            ("Key must have a length of 32", () => SGAesEncrypt.EncryptInt(1, new byte[16])),
            ("PlainBytes null!", () => SGAesEncrypt.EncryptBytes(null, "key")),
            ("CipherBytes null!", () => SGAesEncrypt.DecryptBytes([], "key")),
            ("File path cannot empty!", () => SgPassManager.GetOrCreateDbPassInFile("", "0")),
            ("Directory path cannot empty!", () => SgPassManager.GetOrCreateDbPassInFile("dbp.dat", "0")),
        ];
        // A call that throws nothing gives null here and fails. The bare name dbp.dat is refused
        // because it has no directory part.
        Assert.All(refusals, refusal => Assert.Equal(refusal.Message, Record.Exception(refusal.Call)?.Message));
    }

    [Fact]
    public void A_password_is_made_once_and_a_blank_file_counts_as_none()
    {
        using var data = new TempFolder();
        var folder = new SaveFolder(data.Path);
        var password = SgPassManager.GetOrCreateDbPassInFile(folder["dbp.dat"], "0");
        // The 32 characters are just the length of a key, so none is padded or cut.
        Assert.Matches(@"^[a-zA-Z0-9!@#$%^&*()]{32}$", password);
        Assert.Equal(password, folder.Password);
        Assert.Equal(password, SgPassManager.GetOrCreateDbPassInFile(folder["dbp.dat"], "0"));

        // White space alone must not be taken for a password; the new one has to reach the file as
        // well.
        File.WriteAllText(folder["dbp.dat"], " \n");
        var replacement = SgPassManager.GetOrCreateDbPassInFile(folder["dbp.dat"], "0");
        Assert.NotEqual(password, replacement);
        Assert.Equal(replacement, folder.Password);
    }

    [Fact]
    public void A_password_in_the_preferences_outlives_a_restart_and_belongs_to_one_database()
    {
        using var data = new TempFolder();
        var password = PasswordInPreferences(data.Path, "0");
        // The other database asks in between, so the last call also shows that its password did
        // not replace the first.
        Assert.NotEqual(password, PasswordInPreferences(data.Path, "other"));
        Assert.Equal(password, PasswordInPreferences(data.Path, "0"));
    }

    /// <summary>
    /// Each call starts a Rig of its own on the same data folder, which plays the part of a
    /// restart.
    /// </summary>
    private static string PasswordInPreferences(string dataFolder, string databaseId) => Fresh.Run(() =>
    {
        Rig.Start(dataFolder);
        return SgPassManager.GetOrCreateDbPassInPreferences(databaseId);
    });
}
