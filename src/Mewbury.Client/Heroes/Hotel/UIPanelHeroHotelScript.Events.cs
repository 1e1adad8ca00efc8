/*
 * Fills the event tab from the row of the chosen event and keeps its time label running.
 * StartEventGachaTap must store the row before the rest, since the labels, the countdown and
 * IsEndTime read it. An event found to have ended leads straight back to the regular draws.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// A tab of an event draw: its picture, texts, remaining count and time left.
public partial class UIPanelHeroHotelScript
{
    const float TimeLabelSeconds = 0.5f;
    const float EndedPopupZ = -2000;

    Routine? Co_EndTimeUpdate;

    public void StartEventGachaTap(int eventGachaIndex)
    {
        probabilityBtn.Node.SetActive(true);
        // Stops the box animation too, which would otherwise show the boxes again over this tab.
        SetGachaObjectActiveState(false);
        currentEventGachaIndex = eventGachaIndex;
        ResetCashCheckBtn();
        eventGachaData = Draws.GetEventGachaData(eventGachaIndex);
        eventGachaBG.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.EVENT_GACHA,
            eventGachaData.backImg
        );
        eventGachaFrontLabel.Text = eventGachaData.specialFrontMent;
        eventGachaBackLabel.Text = eventGachaData.specialBackMent;
        UpdateRemainingLabel(eventGachaData);
        eventGachaRemainingTrf.LocalPosition = eventGachaData.remainingCountPos;
        Co_EndTimeUpdate?.Stop();
        Co_EndTimeUpdate = Run(CoTimeLabelUpdate());
        eventGachaDetailInfoLabel.Text = Lang.Text(Texts.EventDetails);
        eventGachaOnceLabel.Text = Numerals.Grouped(eventGachaData.onceDrawCash);
        eventGachaFiveLabel.Text = Numerals.Grouped(eventGachaData.fiveDrawCash);
        ShowTab(eventGachaTapObj);
        // Asked last, so that StartGachaTap has the final word on which tab shows and sets the
        // event index back to 0.
        if (IsEndTime())
        {
            gachaToggle.Set(true, notify: false);
            StartGachaTap();
        }
        InitMileageFullBalloon();
    }

    public void UpdateRemainingLabel(s_EventGachaData row)
    {
        // Needs both the row's switch and a count above 0, so a sold-out event shows no number.
        eventGachaRemainingObj.SetActive(row.specialMentType && row.remainingCount > 0);
        eventGachaRemainingLabel.Text = Numerals.Grouped(row.remainingCount);
        eventGachaRemainingLabel.FontSize = row.remainingCountFontSize;
    }

    /// <summary>True when the event has ended, which a popup then says.</summary>
    public bool IsEndTime() => GachaKit.SaysEventEnded(eventGachaData.endTime, EndedPopupZ);

    IEnumerator CoTimeLabelUpdate()
    {
        while (true)
        {
            var left = GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(eventGachaData.endTime);
            eventGachaEndTimeLabel.Text = GameUtilManager.TimeLeftText(left);
            yield return Wait.Seconds(TimeLabelSeconds);
            // The time was measured before the wait, so an end reached during it is noticed one
            // round later.
            if (left.TotalSeconds <= 0)
            {
                eventGachaEndTimeLabel.Text = GameUtilManager.TimeLeftText(TimeSpan.Zero);
                yield break;
            }
        }
    }
}
