namespace Mewbury.Content;

/// <summary>Writes the labels and the sounds from their declarations.</summary>
public static class TextTables
{
    [Table("LanguageData")]
    static object CommonLabels() => Labels(typeof(Texts));

    [Table("PC")]
    static object PackageLabels() => Labels(typeof(PackageTexts));

    [Table("SoundData")]
    static object SoundRows() =>
        Declared
            .In<SoundAttribute>(typeof(Sounds))
            .DistinctBy(row => row.Number)
            .Select(row => new
            {
                soundIndex = row.Number,
                soundType = row.Mark.Kind,
                soundPlayType = row.Mark.Loops ? 2 : 1,
                soundFileName = row.Mark.Clip,
                gender = 0,
            });

    // A number declared twice is the content check's to report; it must not keep the game from starting.
    static object Labels(Type holder) =>
        Declared
            .In<EnglishAttribute>(holder)
            .DistinctBy(label => label.Number)
            .Columns(label => [label.Number, label.Mark.Text]);
}
