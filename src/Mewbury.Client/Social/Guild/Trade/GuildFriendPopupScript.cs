/*
 * Plays back the gifts made to the player's trade request. ShowFriendPopup clears the lines, sets
 * the counter back to its value before the shown gifts and starts Giving. Giving reveals one
 * helper at a time and spawns an icon for each unit; Scatter moves each icon outwards and then to
 * the box, where Arrived raises the counters. gIsMtrlMoving is set for the length of Giving and
 * blocks closing by the player. The guild manager's helper list and own request must be filled
 * before the call.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// Who gave to the player's trade request: up to ten members, each with what they gave, whose units spring out of
/// their lines and fly into the request's box while its counter counts up.
/// </summary>
public sealed partial class GuildFriendPopupScript : AnimatedPanel
{
    public const int MAX_HELPED_LIST_COUNT = 10;
    public const float BOX_SCALE_OFFSET = 1.2f;
    public float gMtrlMakeDuration = 0.05f;
    public float gRanOffset = 5;
    public float gMakeMtrlTime = 0.5f;
    public float gMoveMtrlTime = 2;
    public float gMakeSpeed = 0.5f;
    public float gMoveSpeed = 3;
    public int gMoveMtrlSoundIdx = Sounds.Click;

    /// <summary>World units of the design area: the scatter is given in them.</summary>
    const float WorldToDesign = 540f / 5;

    /// <summary>
    /// Units landed so far in this showing; gNeedAddCount is the received total on display, and
    /// gTotalNeedCount is the amount asked for.
    /// </summary>
    public int gCurrentCount;
    public int gTotalNeedCount;
    public int gNeedAddCount;
    public bool gIsMtrlMoving;
    string iconName = "";

    static QzGuildManager Guild => QzGuildManager.Instance;
    static readonly Color Short = new(1, 0, 0, 1);

    public void ShowFriendPopup()
    {
        foreach (var (label, line) in gLabelList.Zip(lines))
        {
            label.Text = "";
            label.Node.SetActive(false);
            line.SetActive(false);
        }
        (receivedLabel.Color, receivedLabel.Outline) = (Short, Color.White);
        var helpers = Guild.GuildMemberHelpedList;
        // With no helpers there is nothing to play, so the popup closes before any animation
        // starts.
        if (helpers.Count == 0)
        {
            Close();
            return;
        }
        int shown = Math.Min(Math.Min(helpers.Count, MAX_HELPED_LIST_COUNT), gLabelList.Length);
        // The counter starts without the gifts about to be shown, so the arrivals bring it up to
        // the real total. With 12 received and helpers who gave 3 and 2, it starts at 7 and ends
        // at 12.
        var own = Guild.UserTradeOwnerData;
        (gNeedAddCount, gCurrentCount, gTotalNeedCount) = (
            own.get_mtrlCount - helpers.Take(shown).Sum(helper => helper.gm_help_Count),
            0,
            own.mtrlCount
        );
        totalLabel.Text = $"/{own.mtrlCount}";
        ShowReceived();
        arrivalsLabel.Text = "x0";
        iconName = GameDataManager.Instance.MaterialDataByIndex(own.mtrlIndex).icon;
        boxIcon.ShowItemIcon(iconName);
        PlayOpening();
        Run(Giving(helpers.Take(shown).ToList()));
    }

    void ShowReceived()
    {
        receivedLabel.Text = $"{gNeedAddCount}";
        // The number stays red until it reaches the amount asked for, then turns white with the
        // total's outline.
        if (gNeedAddCount >= gTotalNeedCount)
            (receivedLabel.Color, receivedLabel.Outline) = (Color.White, totalLabel.Outline);
    }

    IEnumerator Giving(List<s_GuildMemberHelped> helpers)
    {
        gIsMtrlMoving = true;
        foreach (var (i, helper) in helpers.Index())
        {
            gLabelList[i].Text = $"{helper.gm_Name} x{helper.gm_help_Count:D2}";
            gLabelList[i].Node.SetActive(true);
            lines[i].SetActive(true);
            for (int unit = 0; unit < helper.gm_help_Count; unit++)
            {
                Spawn(gLabelList[i].Node);
                yield return Wait.Seconds(gMtrlMakeDuration);
            }
        }
        // The last icon has only just been spawned, so this waits for both stages of its flight,
        // 0.5 + 2 seconds, before closing is allowed.
        yield return Wait.Seconds(gMoveMtrlTime + gMakeMtrlTime);
        box.LocalScale = Vector3.One;
        gIsMtrlMoving = false;
    }

    void Spawn(Node from)
    {
        var icon = Picture(boxIcon.Width / 2);
        icon.Node.SetParent(Node);
        // The icon hangs under the panel rather than the line, so its world position is copied to
        // make it start at the helper's name.
        icon.Node.Position = from.Position;
        icon.ShowItemIcon(iconName);
        Run(Scatter(icon.Node));
    }

    IEnumerator Scatter(Node icon)
    {
        // The scatter point lies up to 5 * 108 = 540 design units away on each axis.
        var target =
            icon.LocalPosition + new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), 0) * gRanOffset * WorldToDesign;
        for (float elapsed = 0; elapsed <= gMakeMtrlTime; elapsed += Clock.Delta)
        {
            // Covers a share of the remaining distance each frame, capped at 1 so that a long
            // frame cannot overshoot. At speed 0.5 for half a second, the icon gets only about a
            // fifth of the way to its target.
            icon.LocalPosition += (target - icon.LocalPosition) * Math.Min(1, Clock.Delta * gMakeSpeed);
            yield return null;
        }
        for (float elapsed = 0; elapsed <= gMoveMtrlTime; elapsed += Clock.Delta)
        {
            // Uses world positions because the icon and the box have different parents. Speed 3
            // over two seconds closes more than 99% of the distance.
            icon.Position += (boxIcon.Node.Position - icon.Position) * Math.Min(1, Clock.Delta * gMoveSpeed);
            yield return null;
        }
        Arrived(icon);
    }

    void Arrived(Node icon)
    {
        // Sets a fixed scale rather than multiplying, so arrivals in quick succession do not make
        // the box grow further; Giving sets it back to one.
        box.LocalScale = new Vector3(BOX_SCALE_OFFSET);
        gNeedAddCount++;
        ShowReceived();
        gCurrentCount++;
        arrivalsLabel.Text = Numerals.Times(gCurrentCount);
        Sfx.Play(gMoveMtrlSoundIdx);
        icon.Destroy();
    }

    void CloseTapped()
    {
        // Taps and the back button do nothing until Giving has finished.
        if (gIsMtrlMoving)
            return;
        Sfx.Click();
        Close();
    }

    void Close() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public override void AndroidBackBtnClick() => CloseTapped();
}
