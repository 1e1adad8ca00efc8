/*
 * Runs the visiting character's buff: its tables, the state in gBuffCharDBData, its bonus and its
 * end. SetBuffIconByBuffTime starts the countdown while a buff is active, and the countdown calls
 * EndBuffWhenDue, which clears the state and then asks the server for the next one. Other timers
 * can use LazyUpdateTime with their own routine field and callback.
 */
namespace Mewbury.Client.Data;

// The visiting buff character, and the countdown that it shares with other long timers.
public partial class GameDataManager
{
    public List<sBuffCharData> gBuffCharDataList = [];
    public List<sBuffCharConvData> gBuffCharConvDataList = [];
    public sBuffCharDBData gBuffCharDBData = Rows.Blank<sBuffCharDBData>();
    public Routine? gCoUpdateBuffTime;

    public List<sBuffCharData> BuffCharDataList => Loaded(ref gBuffCharDataList, Loader.GetBuffCharData);
    public List<sBuffCharConvData> BuffCharConvDataList =>
        Loaded(ref gBuffCharConvDataList, Loader.GetBuffCharConvData);

    public sBuffCharData GetCurrentBuffCharData() =>
        BuffCharDataList.FirstOrBlank(row => row.index == gBuffCharDBData.index);

    /// <summary>What the running buff adds to or takes off a value. Its percentage is the digits of its description.</summary>
    public int GetBuffByBuffType(eBuffType _type, int _defaultValue)
    {
        if (!gBuffCharDBData.buffState || gBuffCharDBData.buffType != _type)
            return 0;
        // Joins all the digits in the text, so "+15%" reads as 15, but "10% for 30" would read as
        // 1030. A description must therefore hold one whole number.
        string digits = string.Concat(GetCurrentBuffCharData().buffDesc.Where(char.IsAsciiDigit));
        // Rounds a fraction up, and gives 0 when the text has no digits.
        return int.TryParse(digits, out int percent) ? (int)MathF.Ceiling(percent * _defaultValue * Percentage.One) : 0;
    }

    public void SetBuffIconByBuffTime()
    {
        if (gBuffCharDBData.buffState)
            LazyUpdateTime(ref gCoUpdateBuffTime, gBuffCharDBData.buffEndTime, EndBuffWhenDue);
        UIMain.Current.OrNull()?.SetActiveBuffBtn(gBuffCharDBData.buffState);
    }

    public void DelayGetBuffChar() => DBSendManager.Instance.DBSend_GetBuffChar();

    public void InitBuffCharData()
    {
        // Empties the list in place, so other holders of it see it empty too, while the
        // conversation list is replaced by a new one.
        gBuffCharDataList.Clear();
        gBuffCharDBData = Rows.Blank<sBuffCharDBData>();
        gBuffCharConvDataList = [];
        UIPanelBuff.ModelDestroy();
    }

    /// <summary>Reports the time left, the more often the less there is, and a last time when it has run out.</summary>
    public void LazyUpdateTime(ref Routine? routine, DateTime _endTime, Action<TimeSpan> _updateCallback) =>
        Restart(ref routine, CountDown(_endTime, _updateCallback));

    /// <summary>
    /// The limits are exclusive: 7201 seconds waits 3600, 7200 waits 1800. Above 5 seconds each
    /// wait is less than half the time left, so the countdown does not sleep past its end.
    /// </summary>
    public Wait GetLazyWaitForSecReal(double _totalSec) =>
        Wait.RealSeconds(
            _totalSec switch
            {
                > 7200 => 3600,
                > 3600 => 1800,
                > 1200 => 600,
                > 120 => 60,
                > 5 => 0.5f,
                _ => 0.1f,
            }
        );

    IEnumerator CountDown(DateTime end, Action<TimeSpan> report)
    {
        // Tests the time left from the previous round, which allows one last report at or below
        // zero. An end that has already passed gives no report at all.
        for (TimeSpan left = end - Now; left > TimeSpan.Zero; )
        {
            left = end - Now;
            report(left);
            yield return GetLazyWaitForSecReal(left.TotalSeconds);
        }
    }

    void EndBuffWhenDue(TimeSpan left)
    {
        if (left > TimeSpan.Zero)
            return;
        (gBuffCharDBData.buffState, gBuffCharDBData.buffType) = (false, eBuffType.NONE);
        // The state is cleared before this request, so the bonus is already 0 while the answer is
        // awaited.
        After(1, DelayGetBuffChar);
    }
}
