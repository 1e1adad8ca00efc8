/*
 * Gathers the marked dialogues by reflection, gives each line a number and turns the lines into
 * table rows. All feeds Numbered, and Numbered feeds the dialogue files, the scene steps and the
 * lookup by number, so a line and its scene share one number. Nothing is cached: each read builds
 * the dialogues again. Opening must keep the lowest number, because both file ranges start from
 * it.
 */
using System.Reflection;

namespace Mewbury.Content;

/// <summary>The storytellers, and the writer of the dialogue files and their scenes.</summary>
public static partial class Story
{
    /// <summary>The character row that the clips of all storytellers are looked up by.</summary>
    const int SharedRow = 9000;

    /// <summary>
    /// The role, here "mayor", is the tail of the asset names that Cast builds, "story_mayor" and
    /// "portrait_mayor". The Mayor alone stands on the left.
    /// </summary>
    public static Speaker Mayor => new(9001, "Mayor Whiskers", "mayor", StandsRight: false);
    public static Speaker Farmer => new(9002, "Poppy", "farmer", StandsRight: true);
    public static Speaker Builder => new(9003, "Bramble", "builder", StandsRight: true);
    public static Speaker Baker => new(9004, "Crumpet", "baker", StandsRight: true);
    public static Speaker Postie => new(9005, "Stamps", "postie", StandsRight: true);
    public static Speaker Queen => new(9006, "Queen Velvet", "queen", StandsRight: true);

    /// <summary>The first and last number of each file: one of first lines, and one of all the others.</summary>
    public static int[][] Ranges =>
        [
            [Opening.Number, Dialogue.LaterLines - 1],
            [Opening.NumberAt(1), int.MaxValue],
        ];

    /// <summary>
    /// NonPublic is needed to find private properties such as Remarks. A marked property may hold
    /// one dialogue or a sequence of them; a value of another type fails in the cast. Reflection
    /// promises no order, so rely on the numbers and not on the position in this sequence.
    /// </summary>
    public static IEnumerable<Dialogue> All =>
        typeof(Story)
            .GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(property => property.IsDefined(typeof(DialogueAttribute)))
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Dialogue> ?? [(Dialogue)value!]);

    /// <summary>A scene's step has the number of its line.</summary>
    internal static IEnumerable<SceneStepRow> SceneSteps =>
        Numbered
            .Where(entry => entry.Line.Scene != null)
            .Select(entry => entry.Line.Scene! with { Index = entry.Number });

    /// <summary>
    /// The shared row is the Mayor's with its index changed to 9000, so seven rows come from six
    /// speakers. A new speaker has to be added here too to get a row.
    /// </summary>
    internal static IEnumerable<Townsperson> Cast =>
        new[] { Mayor with { Index = SharedRow }, Mayor, Farmer, Builder, Baker, Postie, Queen }.Select(
            speaker => new Townsperson(speaker.Index, speaker.Name, "story_" + speaker.Role, "portrait_" + speaker.Role)
        );

    static IEnumerable<(int Number, Line Line, Dialogue Dialogue, int Position)> Numbered =>
        All.SelectMany(dialogue => dialogue.Lines.Select((line, i) => (dialogue.NumberAt(i), line, dialogue, i)));

    /// <summary>
    /// Gives null for an unknown number, since the default of the tuple has a null Line.
    /// </summary>
    public static Line? LineAt(int number) => Numbered.FirstOrDefault(entry => entry.Number == number).Line;

    const int LiftsTheCover = 30;

    /// <summary>A scene step that takes the black cover off the town, and moves nothing.</summary>
    static SceneStepRow LiftTheCover => new(0, 0, 0, 0, 0, 0, LiftsTheCover);

    /// <summary>
    /// The step's own index stays 0 here; SceneSteps replaces it with the number of the line.
    /// </summary>
    static Line LookAt(float x, float row, float zoom, double wait = 0) =>
        Speaker.Step(new(0, x, row, zoom, 0, 0, 0), wait);

    /// <summary>
    /// Both ends of a range count as inside it, and they also make the file's name, so a changed
    /// range renames its file.
    /// </summary>
    [Tables]
    static IEnumerable<(string, object)> Files() =>
        Ranges.Select(range =>
            (
                $"conv_{range[0]}_{range[1]}",
                (object)
                    Numbered
                        .Where(entry => entry.Number >= range[0] && entry.Number <= range[1])
                        .Columns(entry => Row(entry.Dialogue, entry.Position))
            )
        );

    // csharpier-ignore
    static object?[] Row(Dialogue dialogue, int position)
    {
        var line = dialogue.Lines[position];
        // Padding to two answers keeps the row's width fixed. The gift must flatten to exactly
        // three values, or each column from 25 on would shift.
        var (number, speaker, answers) = (dialogue.NumberAt(position), line.Speaker, line.Answers.Padded(2, (Text: Cells.None, Passes: 0)));
        return
        [
            /*  0 */ number, dialogue.OverScreen, speaker is null, line.Answers.Length > 0 ? 2 : 0,
            /*  4 */ speaker?.Index ?? 0, speaker?.Name ?? "", Cells.None, 0, line.Clip, "idle", line.Clip == "talk", 1,
            /* 12 */ line.Text, Cells.None, speaker?.StandsRight == true, line.Scene is null ? 0 : number, Cells.None, 0,
            /* 18 */ answers[0].Text, After(answers[0].Passes), answers[1].Text, After(answers[1].Passes),
            /* 22 */ .. line.Gift.Flat(), line.Ending.Trigger, line.Ending.Kind, line.Ending.Value,
            /* 28 */ After(line.Passes), line.Seconds, 0, 0, 0, 1, SkipTarget(dialogue, position), Cells.None,
            /* 36 */ new[] { new int[6], new int[5], new int[5] },
        ];

        // Zero means the very next line. In FirstHarvest "Purrfect!" goes from position 1 to 2,
        // whose Passes of 1 leads to 4; "A bit itchy" goes to 3 and then to 4, so each answer gets
        // its own reply.
        int After(int passed) => dialogue.NumberAt(position + 1 + passed);
    }

    /// <summary>The next line that must play, or the end; none when that would skip nothing.</summary>
    static int SkipTarget(Dialogue dialogue, int position)
    {
        // The count includes the current line. With positions 2, 3 and 4 free to skip, it is 3 at
        // position 2 and the target is 5; a count of 1 would only lead to the next line, so it
        // gives 0.
        int skipped = dialogue.Lines.Skip(position).TakeWhile(line => !line.MustPlay).Count();
        return skipped > 1 ? dialogue.NumberAt(position + skipped) : 0;
    }
}
