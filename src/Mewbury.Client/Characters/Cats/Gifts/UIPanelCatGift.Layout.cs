using Mewbury.Art;

namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatGift
{
    const float PresentSpacing = 330;
    const float PresentsY = -190;
    const float ButtonsY = -420;
    const float ButtonGap = 40;

    public sPresentReward[] gPresentRewardArr = [];
    public Button gExitBtn = null!,
        gInfoAdWatch = null!;

    ClipPlayer gGiftBoxes = null!,
        gUICatParentAnimation = null!;
    Node floor = null!,
        gInfoPresentSelect = null!,
        gPresentBtnParent = null!;
    UIPanelCatGiftAdWatchPopup gPopupAdWatch = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCatGift))]
    Node Layout()
    {
        gUICatParentTrf = Stage(520, 520, CatHeight);
        gUICatParentAnimation = gUICatParentTrf.Add<ClipPlayer>().With(CatProps.GiftEntrance);
        floor = Spot("Floor").At(0, PresentsY - 90);
        gGiftBoxes = CatProps.GiftBoxes.Build(floor).Add<ClipPlayer>().With(CatProps.GiftBoxClips);
        gPresentRewardArr = Many(
            CatRules.Presents,
            index => new sPresentReward(
                gGiftBoxes.Node.Child(index),
                PresentSpacing * (index - 1),
                () => PresentBtnClick(index)
            )
        );
        gPopupAdWatch = new();
        var scene = Box(
            1300,
            1000,
            Shine(760).At(0, 170),
            gUICatParentTrf.Parent!.Require<Widget>().At(0, 170),
            floor,
            Spot("Rewards", Many(CatRules.Presents, index => gPresentRewardArr[index].rewardInfoObj)).At(0, PresentsY),
            gPresentBtnParent = Spot(
                    "Presents",
                    Many(CatRules.Presents, index => gPresentRewardArr[index].presentButton.Named($"Present{index}"))
                )
                .At(0, PresentsY),
            gInfoPresentSelect = Title(Texts.CatGiftChoose, 52).At(0, -410),
            // Once the advert has opened the other presents, the thanks stands alone in the middle.
            Row(
                    ButtonGap,
                    gInfoAdWatch = Button(Texts.CatGiftOpenRest, Tone.Info, AdWatchBtnClick, "television").Wide(440),
                    gExitBtn = Button(Texts.CatGiftThanks, Tone.Go, ExitBtnClick).Wide(340)
                )
                .Live()
                .At(0, ButtonsY)
        );
        return Overlay(null, scene).Holding(gPopupAdWatch.Layout());
    }

    /// <summary>One present: its box, the button over it, and what was inside.</summary>
    public sealed class sPresentReward
    {
        public readonly Node rewardInfoObj;
        public readonly Widget presentButton;
        public int RewardIdx;
        public s_RewardItemData RewardData;

        readonly Node presentBoxObj;
        readonly Picture rewardTexture;
        readonly Label rewardLabel;

        public sPresentReward(Node box, float x, Action open)
        {
            presentBoxObj = box;
            presentButton = Box(280, 260).At(x, 0).Tap(open);
            rewardInfoObj = Card(rewardTexture = Picture(150), rewardLabel = Text().Sized(260, 44)).At(x, 0);
        }

        public bool IsGetReward { get; private set; }

        public void Show(bool isOpen)
        {
            IsGetReward = isOpen;
            presentBoxObj.SetActive(!isOpen);
            rewardInfoObj.SetActive(isOpen);
            if (!isOpen)
                return;
            rewardTexture.ShowIcon(RewardData);
            bool isMoney = RewardData.reward_kind is e_RewardType.Gold or e_RewardType.Cash;
            rewardLabel.Text =
                $"{(isMoney ? "" : RewardData.DisplayName() + " ")}{Numerals.Times(RewardData.reward_amount)}";
        }
    }
}

/// <summary>Offers the unopened presents for watching an ad.</summary>
public sealed class UIPanelCatGiftAdWatchPopup : Component
{
    public void AdWatchBtnClick() =>
        TutorialGate.OutsideTutorial(() => AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.CatGift));

    public void ExitBtnClick()
    {
        Sfx.Click();
        Node.SetActive(false);
    }

    internal Node Layout() =>
        Popup(
                Texts.CatGiftOpenRest,
                760,
                ExitBtnClick,
                Icon("wrapped-gift", 140),
                Paragraph(Texts.CatGiftAdOffer, lines: 2),
                Button(Texts.CatGiftWatch, Tone.Info, AdWatchBtnClick, "television")
            )
            .At(0, 0)
            .Node.Add(this)
            .Node;
}
