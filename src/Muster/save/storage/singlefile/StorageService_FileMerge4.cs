/*
 * Encrypts records one by one on their way into the dictionary and prints them as values of an
 * unencrypted JSON object, whose keys stay readable. Opening parses that object only; a record is
 * decrypted each time it is loaded.
 */
namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>A plain JSON object of records that are encrypted one by one.</summary>
public sealed class StorageService_FileMerge4()
    : SingleFileStorageService("SaveGame/FileMerge4/db.{0}", WriterClock.Eager())
{
    private protected override string PackRecord(string recordText) =>
        SGAesEncrypt.EncryptString(recordText, dbPassBytes);

    private protected override string UnpackRecord(string entry) => SGAesEncrypt.DecryptString(entry, dbPassBytes);

    private protected override string PackFile(OrderedDictionary<string, string> entries) =>
        EntryText.PrintObject(entries);

    private protected override OrderedDictionary<string, string> UnpackFile(string fileText) =>
        EntryText.ParseObject(fileText);
}
