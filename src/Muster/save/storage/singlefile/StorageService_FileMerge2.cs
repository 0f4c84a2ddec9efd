/*
 * Encrypts each record as it enters the dictionary, so a save encrypts only the records in its
 * snapshot and a load decrypts just one. Opening merely splits the list, so a record that cannot
 * be decrypted fails when it is loaded.
 */
namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>A plain list of records that are encrypted one by one.</summary>
public sealed class StorageService_FileMerge2()
    : SingleFileStorageService("SaveGame/FileMerge2/db.{0}", WriterClock.Eager())
{
    private protected override string PackRecord(string recordText) =>
        SGAesEncrypt.EncryptString(recordText, dbPassBytes);

    private protected override string UnpackRecord(string entry) => SGAesEncrypt.DecryptString(entry, dbPassBytes);

    private protected override string PackFile(OrderedDictionary<string, string> entries) =>
        EntryText.ParseDictToString(entries);

    private protected override OrderedDictionary<string, string> UnpackFile(string fileText) =>
        EntryText.ParseTextToDictionary(fileText);
}
