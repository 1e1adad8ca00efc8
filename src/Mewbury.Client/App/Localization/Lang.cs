namespace Mewbury.Client.App;

/// <summary>Short access to the common text table.</summary>
public static class Lang
{
    public static string Text(int row) =>
        LocalizationManager.Instance.GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, row);

    /// <summary>The row, used as a format over the values.</summary>
    public static string Text(int row, params object?[] values) =>
        LocalizationManager.Instance.GetJsonCommonLabelFormatted(row, values);
}
