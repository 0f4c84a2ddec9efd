namespace Zirudi.LocalizationSystem;

/// <summary>One text in one language.</summary>
public sealed record LocalizationTextCell(string languageId, string text);

/// <summary>One key, with a cell for each language.</summary>
public sealed record LocalizationTextRow(string key, List<LocalizationTextCell> listColumn);

/// <summary>The rows of one text group.</summary>
public sealed record LocalizationTextGroup(int groupId, List<LocalizationTextRow> listRow);

/// <summary>The whole text table: a row for each key and a column for each language.</summary>
public sealed class LocalizationTextProviderSO : LocalizationTextProvider
{
    public List<LocalizationTextGroup> listGroup = [];

    /// <summary>A row without a cell for the language gives the empty text. A repeated key throws.</summary>
    public override Dictionary<string, string> LoadData(LocalizationLanguage language, LocalizationGroup group)
    {
        var rows = listGroup.Find(candidate => candidate.groupId == group.id)?.listRow ?? [];
        return rows.ToDictionary(
            row => row.key,
            row => row.listColumn.Find(cell => cell.languageId == language.id)?.text ?? "");
    }
}
