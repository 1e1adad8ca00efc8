/*
 * Shows one reward box and takes it from closed to opened. StartRewardBoxAni loads an entry and
 * resets the state; BoxAniStartBoxAniOne then shakes the box until opanState or clickParameter
 * ends the loop. A click sends the collect request, and the reply comes back through
 * CallBack_WaitOpenBox, which books the reward and lets the popup show it. ElephantShopBoxOpen and
 * WaitOpenBox play an opening without any request.
 */
namespace Mewbury.Client.Social;

/// <summary>One reward box: closed and shaking, opening while the server hands out what is in it, or open.</summary>
public sealed class GuildGameRewardBoxAniScript : Element
{
    public const float Size = 180;
    const float IconSize = 96;
    const float ShakeDegrees = 8;
    const float RevealDelay = 0.5f;
    const float WaitBeforeOpen = 1;
    const int MayShake = 1;
    /// <summary>
    /// The shake loop tests for zero or more, so a negative value is what stops it.
    /// </summary>
    const int Clicked = -1;

    public Node boxAniObj = null!;
    public Label mtrlLabel = null!;
    public Node rewardBox = null!;
    public Node effObj = null!;
    public Node OpenedRewardBox = null!;
    /// <summary>
    /// True makes BoxClick return before it sends anything and ends the shake loop. It is set for a
    /// reward already taken, by a click that sends a request, and by the popup's RewardBoxOpenSet.
    /// </summary>
    public bool opanState;
    public GuildGameRewardPop? rewardPop;
    public ScaleTween _boxOpenAni = null!;
    /// <summary>
    /// The box's position in the popup's row, which is also its position in the reward list; the
    /// server is asked by cmr_Index instead.
    /// </summary>
    public int itemIndex;
    public Picture itemTexture = null!;
    public s_CoworkGameRewardData gameRewardItemData;

    /// <summary>The parameter of the box's click: it may go on shaking, or it has been clicked.</summary>
    public int clickParameter = MayShake;

    RotationTween shake = null!;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static GuildGameRewardBoxAniScript Build()
    {
        var box = new GuildGameRewardBoxAniScript();
        var closed = Icon("wrapped-gift", Size - 30).WithTween(out box.shake, 0.25f).Named("RewardBox");
        (box.shake.To, box.shake.Style) = (new(0, 0, ShakeDegrees), TweenStyle.PingPong);
        var cell = Slot(
                Size,
                box.rewardBox = closed.Node,
                box.OpenedRewardBox = Icon("open-file-folder", Size - 40).Hidden().Node,
                box.boxAniObj = Column(
                        4,
                        box.itemTexture = Picture(IconSize),
                        box.mtrlLabel = Text("", 26).Sized(Size - 10, 64)
                    )
                    .Hidden()
                    .Node,
                box.effObj = Shine(Size * 1.4f).Hidden().Node
            )
            .WithTween(out box._boxOpenAni, 0.35f)
            .Named("Box");
        (box._boxOpenAni.From, box._boxOpenAni.To) = (new(1.25f), Vector3.One);
        // The tween brings the whole cell from 1.25 times its size down to normal. It stays off
        // until an opening restarts it, so the box does not jump when first shown.
        box._boxOpenAni.Enabled = false;
        cell.Tap(() => box.BoxClick(box.Node));
        return cell.Node.Add(box);
    }

    /// <summary>
    /// Sets each visible part again, because the same box is reused whenever the reward tab is
    /// opened.
    /// </summary>
    public void StartRewardBoxAni(GuildGameRewardPop popup, int position, s_CoworkGameRewardData entry)
    {
        _boxOpenAni.Enabled = false;
        (rewardPop, itemIndex, gameRewardItemData, opanState) = (popup, position, entry, false);
        GameResManager.Instance.IconTextureSetByRewardDate(itemTexture, entry.cmr_RewardItemData);
        mtrlLabel.Text =
            $"{entry.cmr_RewardItemData.DisplayName()}\n{Numerals.Times(entry.cmr_RewardItemData.reward_amount, "X")}";
        clickParameter = MayShake;
        effObj.SetActive(false);
        OpenedRewardBox.SetActive(false);
        // A reward key other than 0 counts as already taken: the content shows at once, the closed
        // box is hidden and nothing shakes.
        bool taken = entry.cmr_RewardItemData.rewardKey != 0;
        boxAniObj.SetActive(taken);
        rewardBox.SetActive(!taken);
        opanState = taken;
        shake.Enabled = !taken;
    }

    public void BoxClick(Node clicked)
    {
        // Asked before opanState, so when this check fails the message appears even on a box that
        // is already open.
        if (!Guild.IsRestCoworkRewardItem())
        {
            UiManager.Instance.UiTextHud(Node, Lang.Text(Texts.RaidNoKeys), Color.White, Color.Black, 50, 6000);
            return;
        }
        if (opanState)
            return;
        // The shaking ends here even if the calculation check below returns; in that case
        // opanState is still false and the box can be clicked again.
        clickParameter = Clicked;
        shake.Enabled = false;
        if (Guild.IsGuildMissionCalculating(true))
            return;
        // Set before the request goes out, so a second touch during the wait cannot send another
        // one.
        opanState = true;
        _boxOpenAni.Restart();
        Sfx.Play(Sounds.BoxOpen);
        DBSendManager.Instance.DBSend_GuildMissionRewardCollect(
            e_ServerPHPType.Guild,
            QzGuildManager.CoworkMission,
            gameRewardItemData.cmr_Index,
            Node,
            nameof(CallBack_WaitOpenBox)
        );
    }

    /// <summary>
    /// The server's answer to the box's opening. A reply that gives nothing is a refusal: the box stays as it is, and
    /// nothing is counted or booked.
    /// </summary>
    public void CallBack_WaitOpenBox(s_CoworkGameRewardData granted)
    {
        if (granted.cmr_RewardItemData.reward_kind == e_RewardType.None)
            return;
        ShowOpened();
        // The reply is booked under the box's position, replacing whatever index it came with.
        granted.cmr_Index = itemIndex;
        gameRewardItemData = granted;
        // Must come before ShowTakenInPopup, which rereads the mission data to write the number of
        // boxes left.
        Guild.CoworkMissionDataTakenRewardAdd();
        Guild.UpdateGuildCoworkReward(granted);
        ShowTakenInPopup();
        rewardPop?.effBoom.SetActive(false);
        Run(RemoveBox());
    }

    /// <summary>The reward popup counts the box as taken and shows what it held.</summary>
    void ShowTakenInPopup()
    {
        rewardPop?.UpdateRewardInfo();
        rewardPop?.SelectRewardBoxActive(
            boxAniObj,
            itemIndex,
            itemTexture.Texture,
            gameRewardItemData.cmr_RewardItemData
        );
    }

    void ShowOpened()
    {
        rewardBox.SetActive(false);
        OpenedRewardBox.SetActive(false);
        boxAniObj.SetActive(true);
        mtrlLabel.SetActive(true);
    }

    /// <summary>
    /// Waits frame by frame until the opening tween has switched itself off, then makes sure that
    /// neither box picture is left showing.
    /// </summary>
    public IEnumerator RemoveBox()
    {
        while (_boxOpenAni.Enabled)
            yield return null;
        _boxOpenAni.Enabled = false;
        rewardBox.SetActive(false);
        OpenedRewardBox.SetActive(false);
    }

    /// <summary>Shakes the closed box now and then, until it is clicked or opened.</summary>
    public IEnumerator BoxAniStartBoxAniOne()
    {
        yield return null;
        shake.Enabled = false;
        yield return Wait.Seconds(1);
        // Checked once per round, so a click in the middle of a round ends the loop only after the
        // current waits.
        while (!opanState && clickParameter >= 0)
        {
            shake.Restart();
            // Twice the duration covers one swing out and back: with 0.25 seconds that is half a
            // second of shaking, followed by one second of rest.
            yield return Wait.Seconds(shake.Duration * 2);
            shake.Enabled = false;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Opens the box without a request, to show what it would have held.</summary>
    public void ElephantShopBoxOpen()
    {
        _boxOpenAni.Restart();
        Sfx.Play(Sounds.BoxOpen);
        Run(WaitElephantShopBoxOpen());
    }

    public IEnumerator WaitElephantShopBoxOpen()
    {
        boxAniObj.SetActive(true);
        mtrlLabel.Text =
            $"{gameRewardItemData.cmr_RewardItemData.DisplayName()} {Numerals.Times(gameRewardItemData.cmr_RewardItemData.reward_amount, "X")}";
        // The content appears over the closed box, which goes half a second later. Neither
        // opanState nor the guild's counts change here.
        yield return Wait.Seconds(RevealDelay);
        rewardBox.SetActive(false);
    }

    /// <summary>Opens the box a moment later as if the server had answered, without changing the guild's list.</summary>
    public IEnumerator WaitOpenBox()
    {
        yield return Wait.Seconds(WaitBeforeOpen);
        ShowOpened();
        Guild.CoworkMissionDataTakenRewardAdd();
        ShowTakenInPopup();
        // The effect node belongs to the popup and is shared by its boxes, so it is moved beside
        // this box and left hidden.
        if (rewardPop is { } popup)
        {
            popup.effBoom.SetParent(Node.Parent);
            popup.effBoom.SetActive(false);
        }
    }
}
