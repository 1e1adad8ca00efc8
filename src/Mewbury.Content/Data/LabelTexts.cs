namespace Mewbury.Content;

/// <summary>The English text of a common label, for what the server writes in words of its own.</summary>
public static class LabelTexts
{
    static readonly Dictionary<int, string> English = Declared
        .In<EnglishAttribute>(typeof(Texts))
        .DistinctBy(label => label.Number)
        .ToDictionary(label => label.Number, label => label.Mark.Text);

    public static string Of(int label) => English.GetValueOrDefault(label, "");
}
