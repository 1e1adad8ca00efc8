namespace Mewbury.Client.Social;

public partial class UIPopupPostReward
{
    const int SlotCount = 5;
    const float SlotSize = 150;

    /// <summary>A slot's name is a little wider than its picture, so that a longer name still fits under it.</summary>
    const float NameWidth = SlotSize + 16;

    /// <summary>Half the distance between two slots: the slots move by it for each one left empty, to stay centred.</summary>
    const float HalfSlotStep = 86;

    /// <summary>The room between two slots' names, so that each slot stands a whole step from the next.</summary>
    const float SlotGap = 2 * HalfSlotStep - NameWidth;

    /// <summary>The height of one line of slots with its names.</summary>
    const float LineHeight = SlotSize + 60;
    const float StarSize = 30;
    const int StarsInAGroup = 6;

    Picture heroSprite = null!;
    Label postTitle = null!,
        postSubTitle = null!,
        postMessage = null!;
    Picture[] rewardItemTexture = [];
    Label[] rewardItemCount = [],
        rewardItemName = [];
    Node[] rewardSlots = [];
    Node[][] npcRank = [];
    Node postRewardItemTransform = null!;

    /// <summary>The slots in lines of <see cref="SlotCount"/>, the shown ones gathered in the middle.</summary>
    Grid slotShelf = null!;
    Widget slotBox = null!;

    /// <summary>The window, which grows with the lines of slots and never shrinks below its size for one.</summary>
    Flow window = null!;

    /// <summary>The rays that burst behind the sender's picture as the mail opens.</summary>
    Sprite boomEff = null!;
    ScaleTween boomPop = null!;
    Node bgObject = null!,
        ad = null!,
        normal = null!;
    Vector3 gGradeStarCenterPos = new(0, -SlotSize / 2 + 16, 0);
    float gGradeStarXOffset = StarSize - 8;

    [Template(PanelNames.Folder + "UIPanelPopupPostReward")]
    Node Layout()
    {
        rewardItemTexture = new Picture[SlotCount];
        (rewardItemCount, rewardItemName) = (new Label[SlotCount], new Label[SlotCount]);
        (rewardSlots, npcRank) = (new Node[SlotCount], new Node[SlotCount][]);
        slotShelf = Shelf(SlotCount, SlotGap, Many(SlotCount, RewardSlot));
        slotShelf.CentresLastRow = true;
        var claim = Button(Texts.PostClaim, Tone.Go, GetPostRewardItem).Wide(320).Named("Claim");
        var watch = Row(
            32,
            Button(Texts.PostDelete, Tone.Plain, AdPostDel).Wide(260),
            Button(Texts.PostWatch, Tone.Go, AdPostAction, "clapper-board").Wide(320)
        );
        var dialog = Popup(
            Texts.PostTitle,
            1000,
            ExitBtnClick,
            Row(
                24,
                Stack(boomEff = Shine(240).Popping(out boomPop, from: 0.3f), Disc(150, heroSprite = Picture(124))),
                Column(
                    6,
                    postTitle = Heading("", 40).Sized(700, 50).Left(),
                    postSubTitle = Note("", 28).Sized(700, 36).Left(),
                    postMessage = Paragraph(width: 700, lines: 2, size: 30).Left()
                )
            ),
            slotBox = Box(SlotCount * 2 * HalfSlotStep, LineHeight, slotShelf.At(0, 0)),
            Stack(claim, watch)
        );
        (normal, ad) = (claim.Node, watch.Node);
        window = dialog.Body.Node.Require<Flow>();
        (window.LeastSize, window.Hugs) = (dialog.Body.Size, true);
        (postRewardItemTransform, bgObject) = (slotShelf.Node, dialog.Node);
        return Animated(dialog);
    }

    /// <summary>Adds slots until there is one for each reward, and makes room for their lines.</summary>
    void MakeSlots(int rewards)
    {
        for (int i = rewardSlots.Length; i < rewards; i++)
        {
            Array.Resize(ref rewardItemTexture, i + 1);
            Array.Resize(ref rewardItemCount, i + 1);
            Array.Resize(ref rewardItemName, i + 1);
            Array.Resize(ref rewardSlots, i + 1);
            Array.Resize(ref npcRank, i + 1);
            RewardSlot(i).Node.SetParent(slotShelf.Node);
        }
        int lines = (Math.Max(rewards, 1) - 1) / SlotCount + 1;
        slotBox.Size = new Vector2(slotBox.Size.X, lines * LineHeight);
        window.Refresh();
    }

    Widget RewardSlot(int i)
    {
        var stars = Many(StarsInAGroup, _ => Icon(Skin.Star, StarSize).At(0, 0));
        npcRank[i] = [.. stars.Select(star => star.Node)];
        var slot = Column(
            4,
            Slot(
                SlotSize,
                rewardItemTexture[i] = Picture(112).At(0, 8),
                rewardItemCount[i] = Outlined("", 30).At(Pivot.Bottom, 0, 6),
                Box(SlotSize, StarSize, stars).At(0, 0)
            ),
            rewardItemName[i] = Text("", 26).Sized(NameWidth, 34)
        );
        rewardSlots[i] = slot.Node;
        return slot;
    }
}
