namespace Mewbury.Client.App;

/// <summary>Short access to the common text table.</summary>
public static class Lang
{
    public static string Text(int row) =>
        LocalizationManager.Instance.GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, row);

    /// <summary>
    /// A name of the tables as many of the thing: English takes its plural; the other languages keep the name as the
    /// table writes it, since their translations word the sentence around it.
    /// </summary>
    public static string Plural(string name) =>
        LocalizationManager.Instance.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.ENGLISH
            ? Nouns.Plural(name)
            : name;

    /// <summary>The row, used as a format over one count, grouped as the language writes it: "In stock: 1,200".</summary>
    public static string Counted(int row, long count) => Text(row, Numerals.Grouped(count));

    /// <summary>A thing's name and how many of it, the count grouped: "Gold X 1,200", "金貨 ×1,200".</summary>
    public static string NameTimes(string name, long count) =>
        Text(Texts.RewardNameTimes, name, Numerals.Grouped(count));

    /// <summary>
    /// What stands between two units of a time written as two, such as its hours and its minutes: a space, but nothing
    /// in Japanese and Chinese, which write 3時間5分.
    /// </summary>
    public static string UnitGap =>
        LocalizationManager.Instance.GetNowLanguageEnum()
            is LocalizationManager.QMLOCALE.JAPANESE
                or LocalizationManager.QMLOCALE.CHINESETRADITIONAL
                or LocalizationManager.QMLOCALE.CHINESESIMPLIFIED
            ? ""
            : " ";

    /// <summary>
    /// Two texts read as one line, such as a stage's title and its greeting: a space between them, but none in Japanese
    /// and Chinese, which set no spaces between words: "グレード4以上かつレア".
    /// </summary>
    public static string Joined(string first, string second) => first + UnitGap + second;

    /// <summary>
    /// A text that ends in its colon, then what it names, as a skill and its strength: a space between them, but none
    /// after a full-width colon, which carries its own room: "麵包店的快手貓掌：時間 -2%".
    /// </summary>
    public static string AfterColon(string head, string value) =>
        head.EndsWith(WideColon) ? head + value : $"{head} {value}";

    /// <summary>
    /// A name and its value on one line, such as the player id: "Player ID : 62G3", but "玩家ID：62G3" in Japanese and
    /// Chinese, whose full-width colon carries its own room.
    /// </summary>
    public static string Labelled(string name, string value) =>
        name + (UnitGap.Length == 0 ? WideColon.ToString() : " : ") + value;

    const char WideColon = '：';

    /// <summary>From one count to another, grouped and joined as the language writes a range: "11～1,000".</summary>
    public static string Range(long low, long high) =>
        LocalizationManager.Instance.GetNowLanguageForms().WriteRange(Numerals.Grouped(low), Numerals.Grouped(high));

    /// <summary>The row, used as a format over the values.</summary>
    public static string Text(int row, params object?[] values) =>
        LocalizationManager.Instance.GetJsonCommonLabelFormatted(row, values);
}
