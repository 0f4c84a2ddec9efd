/*
 * Turns each record into Base64, joins keys and records with commas and encrypts the resulting
 * list in one piece; loading reverses these steps.
 */
using System.Text;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>A list of Base64 records, encrypted as a whole.</summary>
public sealed class StorageService_FileMerge3()
    : SingleFileStorageService("SaveGame/FileMerge3/db.{0}", WriterClock.Eager())
{
    /// <summary>
    /// The list format splits at every comma, and JSON text such as {"a":1,"b":2} contains one.
    /// Base64 does not: a record {} becomes e30=, and db,e30=,n.7,e30= splits into four pieces,
    /// hence two pairs.
    /// </summary>
    private protected override string PackRecord(string recordText) => ContentToBase64(recordText);

    private protected override string UnpackRecord(string entry) => Base64ToContent(entry);

    private protected override string PackFile(OrderedDictionary<string, string> entries) =>
        SGAesEncrypt.EncryptString(EntryText.ParseDictToString(entries), dbPassBytes);

    private protected override OrderedDictionary<string, string> UnpackFile(string fileText) =>
        EntryText.ParseTextToDictionary(SGAesEncrypt.DecryptString(fileText, dbPassBytes));

    private static string ContentToBase64(string content) => Convert.ToBase64String(Encoding.UTF8.GetBytes(content));

    private static string Base64ToContent(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
}
