/*
 * Leaves each record as plain text in memory and encrypts the printed JSON object as one piece.
 * Loading a record therefore needs no decryption, while every save encrypts all entries again,
 * changed or not. JSON escaping lets records contain commas and quotes.
 */
namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>A JSON object of plain records, encrypted as a whole.</summary>
public sealed class StorageService_FileMerge()
    : SingleFileStorageService("SaveGame/FileMerge/db.{0}", WriterClock.Patient())
{
    public override bool HasRunningProcess() => IsWriterBusy;

    private protected override string PackRecord(string recordText) => recordText;

    private protected override string UnpackRecord(string entry) => entry;

    private protected override string PackFile(OrderedDictionary<string, string> entries) =>
        SGAesEncrypt.EncryptString(EntryText.PrintObject(entries), dbPassBytes);

    private protected override OrderedDictionary<string, string> UnpackFile(string fileText) =>
        EntryText.ParseObject(SGAesEncrypt.DecryptString(fileText, dbPassBytes));
}
