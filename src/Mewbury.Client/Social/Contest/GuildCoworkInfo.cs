/*
 * Turns a plain shortcut button into a view of the player's contest mission. Attach builds the
 * extra widgets hidden on the button and adds this component to it; ShowMyMissionInfo then reads
 * the mission from QzGuildManager and can be called again whenever that data changes. Without a
 * mission icon the button keeps its own icon and label; otherwise these give way to the mission's
 * picture, its count and a mark or timer chosen by status.
 */
namespace Mewbury.Client.Social;

/// <summary>The main screen's shortcut to the player's contest mission: its picture, its count and the time left.</summary>
public sealed class GuildCoworkInfo : Element
{
    const float IconSize = 110;
    const float CountSize = 28;
    const float CountX = -5;
    const float CountGap = 8;
    const float CountY = -34;

    /// <summary>The widest the one-line count may be: the shortcut's face less a margin at each side.</summary>
    const float CountWidth = 100;

    public Node coworkInfoObj = null!;
    public Button ClickObj = null!;
    public Picture iconTexture = null!;
    public Label guageMtrlCountLabel = null!,
        guageNeedCountLabel = null!;
    public Node statusFail = null!,
        statusComplete = null!;
    public Vector3 originLabelPos = new(CountX, CountY, 0);
    /// <summary>
    /// An X of 0 centres the joined count; ShowCount moves the label here from CountX, where Attach
    /// builds it.
    /// </summary>
    public Vector3 completeLabelPos = new(0, CountY, 0);
    public Label missionTime = null!;
    public s_CoworkMissionInfoData selMissionInfoData;
    public bool gIsClicked;

    Sprite iconSprite = null!;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>Hangs the mission's picture, count, time and marks on the shortcut.</summary>
    public static Button Attach(Button shortcut)
    {
        var info = new GuildCoworkInfo { ClickObj = shortcut, coworkInfoObj = shortcut.Node };
        shortcut.Holding(
            Stack(info.iconTexture = Picture(IconSize).Hidden(), info.iconSprite = Icon("", IconSize).Hidden())
                .At(0, 12),
            info.guageMtrlCountLabel = Lettering("", CountSize).Right().At(CountX - CountGap, CountY),
            info.guageNeedCountLabel = Lettering("", CountSize).At(CountX, CountY),
            info.missionTime = Tag(out _, Tone.Info).Corner(Pivot.Top, 0, 8).Hidden().Node.GetInChildren<Label>()!,
            info.statusComplete = Icon(Skin.Check, 56).Tinted(Theme.Good).Corner(Pivot.TopRight, -8, -8).Hidden().Node,
            info.statusFail = Icon(Skin.Cross, 56).Tinted(Theme.Bad).Corner(Pivot.TopRight, -8, -8).Hidden().Node
        );
        // The label carries both numbers on one line, so long counts are held to the width of the
        // button's face.
        info.guageNeedCountLabel.MaxWidth = CountWidth;
        shortcut.Node.Add(info);
        return shortcut;
    }

    /// <summary>
    /// The text label lies inside the tag, and it is the tag that Attach hides, so showing or
    /// hiding the time has to go through the label's parent.
    /// </summary>
    Node TimeTag => missionTime.Node.Parent!;

    /// <summary>
    /// Puts the button's own icon and label back first, so that the early return for an empty
    /// mission icon leaves a usable plain shortcut.
    /// </summary>
    public void ShowMyMissionInfo()
    {
        statusFail.SetActive(false);
        statusComplete.SetActive(false);
        iconTexture.SetActive(false);
        iconSprite.SetActive(false);
        ClickObj.Icon.SetActive(true);
        ClickObj.Label.SetActive(true);
        selMissionInfoData = Guild.myCoworkMissionInfoData;
        if (string.IsNullOrEmpty(selMissionInfoData.cm_Icon))
            return;
        ContestIcons.Show(selMissionInfoData.cm_Icon, iconTexture, iconSprite, IconSize);
        // The button's own icon and label would otherwise lie under the mission's picture and
        // count.
        ClickObj.Icon.SetActive(false);
        ClickObj.Label.SetActive(false);
        ShowCount(Guild.myCoworkMissionUserData);
        ShowStatus(Guild.myCoworkMissionUserData.cm_Status);
    }

    /// <summary>The count reads as one line, centred on the shortcut and shrunk to stay on its face, so that the done and the needed never run into each other.</summary>
    void ShowCount(s_CoworkMissionUserData own)
    {
        var (reached, total) = (own.cm_DoingCnt, own.cm_TotalCnt);
        // The reached count gets its text but stays hidden, because the other label already shows
        // both numbers: 3 reached of 10 reads "3/10".
        guageMtrlCountLabel.SetActive(false);
        guageMtrlCountLabel.Text = Numerals.Grouped(reached);
        guageNeedCountLabel.Text = $"{Numerals.Grouped(reached)}/{Numerals.Grouped(total)}";
        guageNeedCountLabel.Node.LocalPosition = completeLabelPos;
        guageNeedCountLabel.SetActive(true);
    }

    void ShowStatus(int status)
    {
        // Hidden first so that a mission which has just ended loses its time; only InProgress
        // brings the tag back and hands this object to the manager's timer. A status outside the
        // three cases shows the count with no mark.
        TimeTag.SetActive(false);
        switch (status)
        {
            case s_CoworkMissionUserData.InProgress:
                TimeTag.SetActive(true);
                Guild.StartMissionTimer(this);
                break;
            case s_CoworkMissionUserData.Succeeded:
                statusComplete.SetActive(true);
                break;
            case s_CoworkMissionUserData.Failed:
                statusFail.SetActive(true);
                break;
        }
    }
}
