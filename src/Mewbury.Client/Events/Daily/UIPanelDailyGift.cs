using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>The daily gift: of the treats on offer today the player picks three, which are granted at once.</summary>
public sealed class UIPanelDailyGift : Component, QzUIPanelInterface
{
    public const int Picks = 3;
    public const int Slots = 8;
    const int Guide = 113;
    const int SlotColumns = 4;

    /// <summary>How far the name's tail reaches above its bubble, with a little air under the treat.</summary>
    const float TailReach = 35;

    /// <summary>The page set of the guide that explains the gift.</summary>
    public int gGuideIdx = Guide;

    /// <summary>How far below a treat's centre its name hangs: the tail's tip just under the treat's lower edge.</summary>
    public float gTooltipOffset = DailyGiftRewardItem.Size / 2 + TailReach;
    Grid gRewardInfoParent = null!;
    DailyGiftRewardItem[] slots = [];
    public Sprite gRewardTooltip = null!;
    Label gRewardTooltipLabel = null!;
    Button gOkButton = null!;
    ScaleTween gOkButtonTweenScale = null!;

    [Template(PanelNames.Folder + "DailyGift/UIPanelDailyGiftPopup")]
    Node Layout()
    {
        slots = [.. Enumerable.Range(0, Slots).Select(DailyGiftRewardItem.Build)];
        var dialog = Popup(
            Texts.DailyGiftTitle,
            width: 900,
            onClose: ExitBtnClick,
            Row(12, HelpButton(GuideBtnClick), Paragraph(Texts.DailyGiftPickThree, width: 640, lines: 2)),
            gRewardInfoParent = Shelf(SlotColumns, 16, [.. slots]),
            gOkButton = Button(Texts.DailyGiftTake, Tone.Go, RequestDailyGift)
                .Wide(320)
                .WithTween(out gOkButtonTweenScale)
        );
        (gOkButtonTweenScale.To, gOkButtonTweenScale.Style) = (new Vector3(1.06f), TweenStyle.PingPong);
        gRewardInfoParent.CentresLastRow = true;
        gRewardTooltip = TooltipBelow(gRewardTooltipLabel = Text(size: 28)).Hidden();
        dialog.Holding(gRewardTooltip.At(0, 0));
        return dialog;
    }

    public void StartUI()
    {
        User.DailyGift_SelectItemList.Clear();
        var candidates = User.dailyGift_ItemList;
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].SetActive(i < candidates.Count);
            if (i < candidates.Count)
                slots[i].ItemSet(i, candidates[i], ItemPressed, ItemClick);
        }
        // Fewer treats than a full shelf gather in the middle of their rows, the last row under the middle of the first.
        gRewardInfoParent.Reposition();
        gRewardTooltip.SetActive(false);
        ShowConfirm();
    }

    DailyGiftRewardItem SlotOf(Node slot) => slot.Require<DailyGiftRewardItem>();

    public void ItemClick(Node slot)
    {
        Sfx.Click();
        SlotOf(slot).ToggleSelectCheck();
        ShowConfirm();
    }

    void ShowConfirm()
    {
        bool ready = User.DailyGift_SelectItemList.Count == Picks;
        gOkButton.Interactable = ready;
        gOkButtonTweenScale.ResetToStart();
        gOkButtonTweenScale.Enabled = ready;
    }

    /// <summary>Shows the treat's name under it while it is pressed.</summary>
    public void ItemPressed(Node slot, bool pressed)
    {
        gRewardTooltip.SetActive(pressed);
        if (!pressed)
            return;
        gRewardTooltipLabel.Text = SlotOf(slot).Name;
        var at = gRewardTooltip.Node.Parent!.PointToLocal(slot.Position);
        gRewardTooltip.Node.LocalPosition = new(at.X, at.Y - gTooltipOffset, gRewardTooltip.Node.LocalPosition.Z);
    }

    public void RequestDailyGift()
    {
        if (User.DailyGift_SelectItemList.Count != Picks)
            return;
        Requests.DBSend_GetReward_DailyGift();
        Close();
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        Ui.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage)
            .StartUITutorialExplainWithPage(gGuideIdx, GuideDepth);
    }

    const int GuideDepth = -100;

    public void ExitBtnClick()
    {
        Sfx.Click();
        Close();
    }

    void Close() => Ui.CloseUiPanelGameObj(Node, zoomOut: false);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
