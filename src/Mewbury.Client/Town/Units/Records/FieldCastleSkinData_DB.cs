/*
 * Describes a castle skin and turns its period into text. endTime carries the state:
 * DateTime.MinValue means the period has not begun, DateTime.MaxValue, set by init, counts as
 * begun with no end in reach, and any other value is the real end. GetEndTime shows what is left,
 * or the whole of use_day before the start. The GetPeriod methods show use_day in one unit,
 * passing on to the next smaller one when their own amount is zero.
 */
namespace Mewbury.Client.Town;

/// <summary>A castle skin: a row of the table, or a copy that the player owns.</summary>
public sealed class FieldCastleSkinData_DB
{
    public const int PaidInGold = 1;
    public const int PaidInGems = 2;

    public FieldCastleSkinData_DB() => init();

    /// <summary>
    /// Copies each property without calling init. The values are strings, which cannot change, or
    /// value types, so later changes to the copy do not reach the source. A new property has to be
    /// added here and in init.
    /// </summary>
    public FieldCastleSkinData_DB(FieldCastleSkinData_DB _data)
    {
        (index, skin_name, img, model_name) = (_data.index, _data.skin_name, _data.img, _data.model_name);
        (use_day, pay_type, skin_pay) = (_data.use_day, _data.pay_type, _data.skin_pay);
        (warehouse, inn, achiv, trainning) = (_data.warehouse, _data.inn, _data.achiv, _data.trainning);
        (item_number, new_state, isUsed) = (_data.item_number, _data.new_state, _data.isUsed);
        (bundle, sale, endTime) = (_data.bundle, _data.sale, _data.endTime);
    }

    public int index { get; set; }
    public string skin_name { get; set; } = "";
    public string img { get; set; } = "";
    public string model_name { get; set; } = "";

    /// <summary>The period of use, in seconds.</summary>
    public int use_day { get; set; }
    public int pay_type { get; set; }
    public int skin_pay { get; set; }
    public string warehouse { get; set; } = "";
    public string inn { get; set; } = "";
    public string achiv { get; set; } = "";
    public string trainning { get; set; } = "";
    public int item_number { get; set; }
    public int new_state { get; set; }
    public bool isUsed { get; set; }
    public int bundle { get; set; }
    public int sale { get; set; }
    public DateTime endTime { get; set; }

    public static int SecondToDay(int second) => TimeSpan.FromSeconds(second).Days;

    /// <summary>
    /// Gives the hour part, 0 to 23 for input that is not negative, and not the total: 90000
    /// seconds are 1 day and 1 hour, so this returns 1.
    /// </summary>
    public static int SecondToHour(int second) => TimeSpan.FromSeconds(second).Hours;

    public static int SecondToMin(int second) => TimeSpan.FromSeconds(second).Minutes;

    public static int SecondToSecond(int second) => TimeSpan.FromSeconds(second).Seconds;

    public void init()
    {
        index = use_day = pay_type = skin_pay = item_number = new_state = sale = 0;
        skin_name = img = model_name = warehouse = inn = achiv = trainning = "";
        isUsed = false;
        bundle = 1;
        endTime = DateTime.MaxValue;
    }

    /// <summary>The model that this skin gives a building of the castle's set; empty when it leaves it alone.</summary>
    public string ModelFor(FIELD_UNIT_TYPE kind) =>
        kind switch
        {
            FIELD_UNIT_TYPE.FIELD_STORAGE => warehouse,
            FIELD_UNIT_TYPE.FIELD_INN => inn,
            FIELD_UNIT_TYPE.FIELD_TRAINING => trainning,
            FIELD_UNIT_TYPE.FIELD_ACHIEVE => achiv,
            _ => "",
        };

    public bool IsStart() => endTime != DateTime.MinValue;

    /// <summary>
    /// Also true for a skin that has not begun, since DateTime.MinValue lies in the past; ask
    /// IsStart first, as GetEndTime does.
    /// </summary>
    public bool IsEndTime() => Here.Now >= endTime;

    public string GetEndTime()
    {
        if (IsStart() && IsEndTime())
            return Lang.Text(Texts.SkinPeriodOver);
        var left = IsStart() ? endTime - Here.Now : TimeSpan.FromSeconds(use_day);
        return TimeLeftText(left);
    }

    /// <summary>Days, hours, minutes and seconds, from the largest unit that is not zero.</summary>
    static string TimeLeftText(TimeSpan left) =>
        left.Days >= 1 ? Lang.Text(Texts.SkinTimeLeft, left.Days, left.Hours, left.Minutes, left.Seconds)
        : left.Hours >= 1 ? Lang.Text(Texts.TimeHoursMinutesSeconds, left.Hours, left.Minutes, left.Seconds)
        : left.Minutes >= 1 ? Lang.Text(Texts.SpanMinutesSeconds, left.Minutes, left.Seconds, "")
        : Lang.Text(Texts.SpanSeconds, left.Seconds, "");

    /// <summary>
    /// For 90000 seconds this shows 1 day and drops the hour; for 7200 the day part is 0 and
    /// GetPeriodHour shows 2. A use_day of 0 falls through to empty text.
    /// </summary>
    public string GetPeriodDay() => Period(Texts.TimeDays, SecondToDay(use_day)) ?? GetPeriodHour();

    public string GetPeriodHour() => Period(Texts.TimeHoursAlone, SecondToHour(use_day)) ?? GetPeriodMinute();

    public string GetPeriodMinute() => Period(Texts.TimeMinutesAlone, SecondToMin(use_day)) ?? GetPeriodSecond();

    public string GetPeriodSecond() => Period(Texts.TimeSecondsAlone, SecondToSecond(use_day)) ?? "";

    public string Tostring() =>
        $"FieldCastleSkinShopData_DB [index={index}, skin_name={skin_name}, img={img}, model_name={model_name}, "
        + $"use_day={use_day}, pay_type={pay_type}, skin_pay={skin_pay}, item_number={item_number}, "
        + $"new_state={new_state}]";

    /// <summary>
    /// Null, not empty text, is what makes ?? go on to the smaller unit.
    /// </summary>
    static string? Period(int label, int amount) => amount < 1 ? null : Lang.Text(label, amount);
}
