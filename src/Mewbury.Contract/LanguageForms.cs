using System.Globalization;

namespace Mewbury.Contract;

/// <summary>
/// How a language writes what is not a word: the marks of its numbers and the order and words of its dates. The client
/// writes its own dates and numbers with them, and the server the dates that it sends as text, in the language that the
/// client named. A language is known by the code that the client names it by to the server ("KO", "EN", "JA", "ES",
/// "CHT"); any other code is written as English.
/// </summary>
public sealed record LanguageForms
{
    /// <summary>
    /// A point before a fraction, a comma between groups and the percent sign right after its number: "1,250.5",
    /// "6%".
    /// </summary>
    static readonly NumberFormatInfo PointAndComma = NumberFormatInfo.ReadOnly(
        new() { PercentPositivePattern = 1, PercentNegativePattern = 1 }
    );

    /// <summary>
    /// A comma before a fraction, a point between groups and the percent sign set apart by a space, as Spanish writes
    /// them: "1.250,5", "6 %".
    /// </summary>
    static readonly NumberFormatInfo CommaAndPoint = NumberFormatInfo.ReadOnly(
        new()
        {
            NumberGroupSeparator = ".",
            NumberDecimalSeparator = ",",
            PercentPositivePattern = 0,
            PercentNegativePattern = 0,
        }
    );

    /// <summary>Between the two days of a span in the languages that write it with a dash.</summary>
    const string Dash = " – ";

    /// <summary>Between the two days of a span in Japanese and Chinese, the wave dash of their full width.</summary>
    const string WaveDash = "～";

    public static readonly LanguageForms English = new()
    {
        Code = "EN",
        Numbers = PointAndComma,
        Day = "d MMMM yyyy",
        ShortDay = "d MMM yyyy",
        ShortDayInYear = "d MMM",
        Stamp = "MM.dd.yyyy HH:mm",
        SpanMark = Dash,
        DayHalves = ("AM", "PM"),
        DayHalfGap = " ",
    };

    public static readonly LanguageForms Korean = new()
    {
        Code = "KO",
        Numbers = PointAndComma,
        Day = "yyyy년 M월 d일",
        ShortDay = "yyyy년 M월 d일",
        ShortDayInYear = "M월 d일",
        Stamp = "yyyy.MM.dd HH:mm",
        SpanMark = " ~ ",
        YearFirst = true,
        ChoosesParticles = true,
        DayHalves = ("오전", "오후"),
        DayHalfGap = " ",
    };

    public static readonly LanguageForms Japanese = new()
    {
        Code = "JA",
        Numbers = PointAndComma,
        Day = "yyyy年M月d日",
        ShortDay = "yyyy年M月d日",
        ShortDayInYear = "M月d日",
        Stamp = "yyyy/MM/dd HH:mm",
        SpanMark = WaveDash,
        YearFirst = true,
        TimesSign = "×",
        DayHalves = ("午前", "午後"),
    };

    public static readonly LanguageForms Spanish = new()
    {
        Code = "ES",
        Numbers = CommaAndPoint,
        Day = "d/M/yyyy",
        ShortDay = "d/M/yyyy",
        ShortDayInYear = "d/M",
        Stamp = "dd/MM/yyyy HH:mm",
        SpanMark = Dash,
    };

    public static readonly LanguageForms TraditionalChinese = Japanese with
    {
        Code = "CHT",
        DayHalves = ("上午", "下午"),
    };

    public static readonly IReadOnlyList<LanguageForms> All = [Korean, English, Japanese, Spanish, TraditionalChinese];

    /// <summary>The code by which the client names the language to the server.</summary>
    public required string Code { get; init; }

    /// <summary>The marks between groups of digits and before a fraction, and where the percent sign stands.</summary>
    public required NumberFormatInfo Numbers { get; init; }

    /// <summary>
    /// The sign before a count beside an icon where the language has its own ("×5" in Japanese and Chinese); null where
    /// the Latin letter that the screen writes ("x5", "X 5") reads well.
    /// </summary>
    public string? TimesSign { get; init; }

    /// <summary>A day as a sentence or a profile gives it: "4 May 2026", "2026년 5월 4일".</summary>
    public required string Day { get; init; }

    /// <summary>A day where room is short, as a list or a span gives it: "4 May 2026".</summary>
    public required string ShortDay { get; init; }

    /// <summary>A short day without its year, for the first day of a span within one year (the last in Korean).</summary>
    public required string ShortDayInYear { get; init; }

    /// <summary>A day and its time to the minute, all in digits.</summary>
    public required string Stamp { get; init; }

    /// <summary>
    /// The words before a clock's time in the morning and in the afternoon, where the language reads its clock in twelve
    /// hours; null for a clock of twenty-four hours.
    /// </summary>
    public (string Morning, string Afternoon)? DayHalves { get; init; }

    /// <summary>Between the half of the day and the time: a space, or nothing in Japanese and Chinese ("午後3:05:00").</summary>
    public string DayHalfGap { get; init; } = "";

    /// <summary>Between the first and the last day of a span.</summary>
    public required string SpanMark { get; init; }

    /// <summary>The language writes the year before the month and the day, so a span keeps the year on its first day.</summary>
    public bool YearFirst { get; init; }

    /// <summary>The particles after a word put into a sentence take its form (Korean's "이(가)" and the like).</summary>
    public bool ChoosesParticles { get; init; }

    /// <summary>A sentence once its words are in place, its particles chosen where the language chooses them.</summary>
    public string Finish(string sentence) => ChoosesParticles ? KoreanParticles.Resolve(sentence) : sentence;

    /// <summary>The forms of the language that the client names by this code, or English's.</summary>
    public static LanguageForms Of(string? code) => All.FirstOrDefault(language => language.Code == code) ?? English;

    public string WriteDay(DateTime day) => Write(day, Day);

    public string WriteShortDay(DateTime day) => Write(day, ShortDay);

    public string WriteStamp(DateTime time) => Write(time, Stamp);

    /// <summary>A time of day to the second as a clock shows it: "PM 03:05:00", "午後03:05:00", "15:05:00".</summary>
    public string WriteClock(DateTime time) =>
        DayHalves is var (morning, afternoon)
            ? (time.Hour < 12 ? morning : afternoon) + DayHalfGap + Write(time, "hh:mm:ss")
            : Write(time, "HH:mm:ss");

    /// <summary>
    /// The days from one to another as one span, the year written once when both lie in it: "27 Nov – 29 Nov 2026",
    /// "2026년 11월 27일 ~ 11월 29일".
    /// </summary>
    public string WriteSpan(DateTime first, DateTime last)
    {
        if (first.Year != last.Year)
            return WriteShortDay(first) + SpanMark + WriteShortDay(last);
        return YearFirst
            ? WriteShortDay(first) + SpanMark + Write(last, ShortDayInYear)
            : Write(first, ShortDayInYear) + SpanMark + WriteShortDay(last);
    }

    /// <summary>
    /// From one count to another, the counts already written, with the span's mark between them and no room around it:
    /// "11–1,000", "11~1,000", "11～1,000".
    /// </summary>
    public string WriteRange(string low, string high) => low + SpanMark.Trim() + high;

    /// <summary>A span that <see cref="WriteSpan"/> wrote, broken into two lines after its mark.</summary>
    public string OnTwoLines(string span) =>
        span.Replace(SpanMark, SpanMark.TrimEnd() + "\n", StringComparison.Ordinal);

    // The month's English name is the only word that a form takes from a culture; the other languages write digits.
    static string Write(DateTime time, string form) => time.ToString(form, CultureInfo.InvariantCulture);
}
