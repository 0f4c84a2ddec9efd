using System.Security.Cryptography;
using System.Text;

namespace Muster.Tests.Save;

/// <summary>The folder of database "0", read and written as another program would, without the game's code.</summary>
internal sealed class SaveFolder(string dataFolder, string backend = "FileSplit")
{
    private const string PasswordKey = "Mu0st3r#k9Qv0x7!Lp2w0Zr5&hT8bN4e";

    /// <summary>The files blocked, by their full paths, in this load of the game.</summary>
    private static readonly HashSet<string> Blocked = [];

    private static Action<string, string>? refusing;

    public string Path { get; } = $"{dataFolder}/SaveGame/{backend}/db.0";

    public string Password => Decrypt(Convert.FromBase64String(File.ReadAllText(this["dbp.dat"])), PasswordKey);

    /// <summary>Of all but the lock that an open save holds, which is no part of the save.</summary>
    public string[] Names =>
    [
        .. new DirectoryInfo(Path).GetFileSystemInfos().Select(file => file.Name).Where(name => name != "running.lock")
            .Order(StringComparer.Ordinal),
    ];

    public string this[string name] => $"{Path}/{name}";

    public void Create(string password)
    {
        Directory.CreateDirectory(Path);
        var cipher = Encrypt(Encoding.UTF8.GetBytes(password), PasswordKey);
        File.WriteAllText(this["dbp.dat"], Convert.ToBase64String(cipher));
    }

    public byte[] Bytes(string name) => File.ReadAllBytes(this[name]);

    public string Read(string name) => Decrypt(File.ReadAllBytes(this[name]), Password);

    public void Write(string name, string record) => Write(name, Encoding.UTF8.GetBytes(record));

    public void Write(string name, byte[] plain) => File.WriteAllBytes(this[name], Encrypt(plain, Password));

    public string CipherText(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), Password));

    /// <summary>Makes writing a file fail as the system refuses one made immutable, which not every file system can
    /// mark: new files come and go beside it, but none takes its place.</summary>
    /// <remarks>Nothing in the folder stops it, even for the superuser: a write passes over what is in its way.</remarks>
    public void Block(string name)
    {
        lock (Blocked)
        {
            if (refusing is null)
            {
                var keep = AtomicFile.replace;
                refusing = (finished, target) =>
                {
                    lock (Blocked)
                    {
                        if (Blocked.Contains(System.IO.Path.GetFullPath(target)))
                        {
                            throw new UnauthorizedAccessException($"Access to the path '{target}' is denied.");
                        }
                    }

                    keep(finished, target);
                };
                AtomicFile.replace = refusing;
            }

            Blocked.Add(System.IO.Path.GetFullPath(this[name]));
        }
    }

    public void Unblock(string name)
    {
        lock (Blocked)
        {
            Blocked.Remove(System.IO.Path.GetFullPath(this[name]));
        }
    }

    private static byte[] Encrypt(byte[] plain, string key)
    {
        using var aes = Cipher(key);
        return aes.EncryptCbc(plain, "muster.save.iv.1"u8);
    }

    private static string Decrypt(byte[] cipher, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, "muster.save.iv.1"u8));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }
}
