namespace Mewbury.Content;

/// <summary>Marks a static property of <see cref="Story"/> as a dialogue, or as several.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DialogueAttribute : Attribute;

/// <summary>Lines that follow one another. The game knows them by the number of the first.</summary>
public sealed record Dialogue(int Number, params Line[] Lines)
{
    /// <summary>The lines after a first one are numbered from here, so that any two dialogues may be neighbours.</summary>
    public const int LaterLines = 10_000_000;

    const int MostLines = 100;

    /// <summary>Whether the screen that it was opened from stays open.</summary>
    public bool OverScreen { get; init; }

    /// <summary>The position behind the last line has a number too, which ends the dialogue.</summary>
    public int NumberAt(int position) => position == 0 ? Number : LaterLines + Number * MostLines + position;
}

/// <summary>What a dialogue sets off when it ends.</summary>
public readonly record struct Ending(int Trigger, int Kind = 0, int Value = 0)
{
    public static Ending Tutorial(int step) => new(3, 0, step);

    public static Ending ShopAt(Building building) => new(2, 1, building.Index);

    public static Ending Castle => new(2, 5);

    public static Ending Review => new(5, 1, 2);
}

/// <summary>Something said, or a step of a scene on the map.</summary>
public sealed record Line(Speaker? Speaker = null, string Text = Cells.None, string Clip = Cells.None)
{
    public SceneStepRow? Scene { get; init; }
    public double Seconds { get; init; }
    public Reward Gift { get; init; }
    public Ending Ending { get; init; }

    /// <summary>Two answers, each with the number of lines that it passes over.</summary>
    public (string Text, int Passes)[] Answers { get; init; } = [];

    /// <summary>The number of lines passed over after this one, at the end of a branch.</summary>
    public int Passes { get; init; }

    /// <summary>Skipping stops here.</summary>
    public bool IsKept { get; init; }

    internal bool MustPlay => IsKept || Gift != default || Ending != default || Answers.Length > 0;
}

/// <summary>One of the townsfolk who tell the story.</summary>
public sealed record Speaker(int Index, string Name, string Role, bool StandsRight)
{
    const string Idle = "idle";
    const string OnTheMap = "1.9";

    public Line Says(string text, string clip = "talk") => new(this, text, clip);

    public Line Asks(string text, (string, int) first, (string, int) second) =>
        Says(text) with
        {
            Answers = [first, second],
        };

    public Line Gives(Reward gift, string text) => Says(text, "happy") with { Gift = gift };

    public Line Enters(float x, float row, int facing) =>
        Step(new(0, 0, 0, 0, Index, facing, 1, Cell(x), Cell(row), "0", OnTheMap));

    public Line Walks(float x, float row, int facing, double wait = 0) => Moves(3, "walk", x, row, facing, wait);

    public Line Runs(float x, float row, int facing, double wait = 0) => Moves(4, "run", x, row, facing, wait);

    public Line Plays(string clip, double wait = 0) => Step(new(0, 0, 0, 0, Index, 0, 5, clip, "1", Idle), wait);

    public Line Leaves() => Step(new(0, 0, 0, 0, Index, 0, 2)) with { IsKept = true };

    static string Cell(float place) => new[] { place }.Commas();

    internal static Line Step(SceneStepRow step, double wait = 0) => new() { Scene = step, Seconds = wait };

    Line Moves(int action, string clip, float x, float row, int facing, double wait) =>
        Step(new(0, 0, 0, 0, Index, facing, action, Cell(x), Cell(row), "0", clip, Value5: Idle), wait);
}
