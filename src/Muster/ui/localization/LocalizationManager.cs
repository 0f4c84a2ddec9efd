// PENDING: lead
namespace Zirudi.LocalizationSystem;

public static partial class LocalizationManager
{
    public static string? GetText(string key) => null;
}
